namespace Kavro.LevelFlow.EndScreens;

/// <summary>The layer that holds every screen that a level can end on.</summary>
public sealed class EndScreenSet : Component
{
    /// <summary>Serves the first look and the third.</summary>
    public readonly GroupGameOver ver1 = GroupGameOver.Build();
    public readonly GroupGameOver ver2 = GroupGameOver.Build();
    public readonly GroupGameOverLevelRace levelRace = GroupGameOverLevelRace.Build();
    public readonly GroupGameOverChallengeMode challengeMode = GroupGameOverChallengeMode.Build();
    public readonly GroupGameOverLose lose = GroupGameOverLose.Build();

    public static EndScreenSet Build()
    {
        var set = new EndScreenSet();
        return new SceneObject("End Screens", set.ver1, set.ver2, set.levelRace, set.challengeMode, set.lose)
            .With(new UiCanvas { SortingOrder = Layers.EndScreens })
            .Attach(set);
    }
}
