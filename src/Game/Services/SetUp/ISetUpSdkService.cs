namespace Kavro.Services.SetUp;

/// <summary>Starts one outside SDK and tells those who depend on it whether it is ready.</summary>
public interface ISetUpSdkService
{
    void Init(Action<bool>? callback);

    SdkState GetState();

    bool IsReady();
}
