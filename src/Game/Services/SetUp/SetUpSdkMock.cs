/*
 * Reports failure at once: Init calls back with false before it returns, and the state stays
 * FailInit.
 */
namespace Kavro.Services.SetUp;

/// <summary>An SDK that never starts.</summary>
public sealed class SetUpSdkMock : ISetUpSdkService
{
    public void Init(Action<bool>? callback) => callback?.Invoke(false);

    public SdkState GetState() => SdkState.FailInit;

    public bool IsReady() => false;
}
