namespace Kavro.Services.Revenue;

/// <summary>The kinds of advertisement that revenue is summed by.</summary>
public enum RevAdType
{
    BANNER = 0,
    INTER = 1,
    REWARD = 2,
    INTER_N_REWARD = 3,
}
