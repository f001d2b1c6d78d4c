namespace HoldTight.Engine.Animation;

/// <summary>A set of states, of which one plays at a time. It starts in the first that was added.</summary>
public sealed class AnimationLayer
{
    private readonly Animator author;

    internal AnimationLayer(Animator author) => this.author = author;

    internal List<AnimationState> States { get; } = [];

    public AnimationState State(string name, float seconds = 0, bool loops = false)
    {
        var state = new AnimationState(author, name, seconds, loops && seconds > 0);
        States.Add(state);
        return state;
    }

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
