namespace Kavro.Core.Behaviours;

/// <summary>The first component is the instance and survives scene changes. Later ones destroy themselves.</summary>
public abstract class PersistentSingleton<T> : SingleInstance<T> where T : Component, new()
{
    /// <summary>Only an object at the top of the scene can survive a scene change.</summary>
    public bool isDetachOnCreate = true;

    protected override void InitializeSingleton()
    {
        if (isDetachOnCreate)
            Object.SetParent(null, keepWorldPlacement: true);

        instance ??= this as T;
        if (instance == this)
            Object.SurvivesSceneChange = true;
        else
            Object.Destroy();
    }
}
