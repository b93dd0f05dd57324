namespace Kavro;

/// <summary>The one place where the scene is put together, in dispatch order.</summary>
public static class MainScene
{
    /// <summary>Builds the scene and brings it to life. <see cref="Machine"/> must be set up first.</summary>
    public static void Load() => Scene.Load(
        new Camera { Background = Color.Hex(0x10163A) }.OnObject("Main Camera"));
}
