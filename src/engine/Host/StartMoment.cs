namespace HoldTight.Engine;

public enum StartMoment
{
    CodeLoaded,
    BeforeFirstScene,

    /// <summary>The first scene's components are awake, but have not started.</summary>
    AfterFirstScene,
}
