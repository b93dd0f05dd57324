namespace Kavro.Core.Behaviours;

/// <summary>Survives scene changes until a newer component comes, which destroys the older ones.</summary>
public abstract class RegulatorSingleton<T> : SingleInstance<T> where T : Component, new()
{
    public float InitializationTime { get; private set; }

    protected override void InitializeSingleton()
    {
        InitializationTime = (float)Time.Elapsed;
        Object.SurvivesSceneChange = true;
        foreach (var older in Scene.FindAll<RegulatorSingleton<T>>().Where(other => other.InitializationTime < InitializationTime))
            older.Object.Destroy();
        instance ??= this as T;
    }
}
