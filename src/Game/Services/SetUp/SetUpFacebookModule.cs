using Kavro.Platform.Outside.Social;

namespace Kavro.Services.SetUp;

/// <summary>Starts the social SDK. A failed start may be tried again.</summary>
public sealed class SetUpFacebookModule(ISocialSdk sdk) : ISetUpSdkService
{
    private SdkState m_State;

    public SdkState GetState() => m_State;

    public bool IsReady() => sdk.IsInitialized;

    public void Init(Action<bool>? callback)
    {
        if (m_State == SdkState.Initialized)
        {
            Log.Error("Call Init Facebook but initialized");
        }
        else if (m_State == SdkState.Initializing)
        {
            Log.Error("Call Init Facebook while initializing");
        }
        else if (sdk.IsInitialized)
        {
            Activate();
            MainThread.Run(() => callback?.Invoke(true));
        }
        else
        {
            m_State = SdkState.Initializing;
            sdk.Initialize(() => OnInitialized(callback));
        }
    }

    private void OnInitialized(Action<bool>? callback)
    {
        if (sdk.IsInitialized)
        {
            Activate();
        }
        else
        {
            m_State = SdkState.NotInit;
            Log.Error("Facebook init fail");
        }

        Log.Info("Facebook SDK Version: " + sdk.Version);
        Log.Info("Facebook AppID: " + (string.IsNullOrEmpty(sdk.AppId) ? "null" : sdk.AppId));
        MainThread.Run(() => callback?.Invoke(sdk.IsInitialized));
    }

    private void Activate()
    {
        m_State = SdkState.Initialized;
        sdk.ActivateApp();
        Log.Info("Facebook init done");
    }
}
