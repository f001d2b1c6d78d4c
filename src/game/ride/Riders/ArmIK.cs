/*
 * Uses two marker transforms as the pose for raised hands. OnStart records where they are and
 * hides them, OnFrame eases each hand's world position toward its marker's place on the moving
 * figure, and OnHandGoals passes the result to the animator.
 */
namespace HoldTight.Game.Ride;

/// <summary>Lets a figure's raised hands trail smoothly behind its movement.</summary>
public sealed class ArmIK : Component, IHandGoalListener
{
    public Animator? animator;
    public bool ikActive;
    public Transform rightHandUp = null!, leftHandUp = null!;
    public Transform? rightHandDown, leftHandDown;
    public Mode mode;

    /// <summary>The smoothing time in seconds.</summary>
    public float speed = 0.5f;

    /// <summary>The hands' smoothed places in the world.</summary>
    public Vector3 rPos, lPos;

    /// <summary>The hands' targets, relative to the figure.</summary>
    public Vector3 rOffset, lOffset;

    /// <summary>
    /// SmoothDamp's running state, which must survive from frame to frame for the motion to stay
    /// smooth.
    /// </summary>
    public Vector3 rVelocity, lVelocity;

    public enum Mode
    {
        UP,
        DOWN,
    }

    public void OnHandGoals()
    {
        if (animator is null)
            return;

        // A weight of 0 still goes to the animator, so switching `ikActive` off replaces the
        // earlier goals.
        var weight = ikActive ? 1 : 0;
        animator.RightHand = new HandGoal(rPos, rightHandUp.Rotation, weight, weight);
        animator.LeftHand = new HandGoal(lPos, leftHandUp.Rotation, weight, weight);
    }

    protected override void OnStart()
    {
        animator = Owner.Get<Animator>();
        (rPos, lPos) = (rightHandUp.Position, leftHandUp.Position);
        (rOffset, lOffset) = (rightHandUp.LocalPosition, leftHandUp.LocalPosition);
        // The markers are hidden but not destroyed, because OnHandGoals goes on reading their
        // rotation.
        rightHandUp.Owner.Active = false;
        leftHandUp.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        // The offset was measured in the marker's parent space, so the markers should sit directly
        // under this figure.
        rPos = Vectors.SmoothDamp(rPos, Transform.ToWorld(rOffset), ref rVelocity, speed, Clock.Delta);
        lPos = Vectors.SmoothDamp(lPos, Transform.ToWorld(lOffset), ref lVelocity, speed, Clock.Delta);
    }
}
