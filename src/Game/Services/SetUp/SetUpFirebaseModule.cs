using Kavro.Platform.Outside.Cloud;

namespace Kavro.Services.SetUp;

/// <summary>Starts the cloud SDK, which serves both analytics and remote values.</summary>
public sealed class SetUpFirebaseModule(ICloudSdk sdk) : ISetUpSdkService
{
    private SdkState m_State;
    private Action<bool>? m_CallBack;

    public SdkState GetState() => m_State;

    public bool IsReady() => m_State == SdkState.Initialized;

    /// <summary>Only the latest caller is answered.</summary>
    public void Init(Action<bool>? callback)
    {
        m_CallBack = callback;
        switch (m_State)
        {
            case SdkState.FailInit:
                Log.Error("Call Init Firebase but already fail initialized");
                Answer();
                break;
            case SdkState.Initialized:
                Log.Error("Call Init Firebase but initialized");
                Answer();
                break;
            case SdkState.Initializing:
                Log.Error("Call Init Firebase while initializing");
                break;
            default:
                m_State = SdkState.Initializing;
                sdk.CheckAndFixDependencies(status => MainThread.Run(() => OnChecked(status)));
                break;
        }
    }

    private void OnChecked(DependencyStatus status)
    {
        m_State = status == DependencyStatus.Available ? SdkState.Initialized : SdkState.FailInit;
        if (!IsReady())
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        Answer();
    }

    private void Answer()
    {
        if (IsReady())
            Log.Info("Firebase App ID:" + sdk.AppId);
        m_CallBack?.Invoke(IsReady());
    }
}
