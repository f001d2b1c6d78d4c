namespace HoldTight.Engine.Animation;

/// <summary>A component beside an <see cref="Animator"/> that sets its hand goals, after it has posed the figure.</summary>
public interface IHandGoalListener
{
    void OnHandGoals();
}
