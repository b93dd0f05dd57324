namespace Kavro.Services.SetUp;

/// <summary>How far an outside SDK has got with starting.</summary>
public enum SdkState
{
    NotInit = 0,
    Initializing = 1,
    Initialized = 2,
    FailInit = 3,
}
