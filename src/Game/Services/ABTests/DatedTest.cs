namespace Kavro.Services.ABTests;

/// <summary>What one test does to the settings. A missing step does nothing.</summary>
/// <param name="Date">yyyymmdd.</param>
/// <param name="Result">What the test settled on, for players whose own test is a later one.</param>
/// <param name="Update">The settings of one variant, for players whose own test this is.</param>
public sealed record DatedTest(int Date, Action? Result = null, Action<int>? Update = null);
