namespace Kavro.Config;

/// <summary>A configuration record with rules beyond its shape. They are checked as it is loaded.</summary>
public interface IValidatedConfig
{
    void Validate(ConfigCheck check);
}
