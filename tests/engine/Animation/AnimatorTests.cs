/*
 * Runs animators on the test engine's clock and checks where they leave their transforms. The
 * tests cover states built in a template and played on a clone, a toggle reversed midway, and an
 * arm that bends towards a goal. Each sets its parameters first, then steps or waits before it
 * looks.
 */
using HoldTight.Engine.Animation;

namespace HoldTight.Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_clone_plays_on_its_own_parts_raises_its_event_once_and_moves_on() => TestEngine.Run(engine =>
    {
        var template = Template.Build(() =>
        {
            var animator = new SceneObject("door").Add<Animator>();
            var layer = animator.AddLayer();
            layer.State("Shut").OnTrigger("Open", "Opening");
            // The event is handed its animator instead of capturing one, so the clone logs its own
            // name, "copy", and not "door".
            layer.State("Opening", 1).Scale(animator.Transform, 1, 3, Ease.Linear)
                .Event(1, animator, static self => EngineLog.Warning(self.Owner.Name)).When("IsLatched", true, "Open");
            layer.State("Open");
            return animator;
        });
        var door = template.Owner.Clone().Get<Animator>()!;
        door.Owner.Name = "copy";

        door.SetTrigger("Open");
        engine.Wait(0.5);
        // Halfway through one second, a linear scale from 1 to 3 is at 2.
        Assert.Equal(2, door.Transform.LocalScale.X, 0.05f);

        // Waiting well past the end gives the event a chance to repeat, which the single warning
        // below rules out.
        engine.Wait(2);
        door.SetBool("IsLatched", true);
        engine.Step();
        Assert.Equal("Open", door.CurrentState());
        Assert.Equal(["copy"], engine.Warnings);
        Assert.Equal(Vector3.One, template.Transform.LocalScale);
    });

    [Fact]
    public void A_toggle_turned_off_halfway_goes_back_from_where_it_is() => TestEngine.Run(engine =>
    {
        var animator = new SceneObject("box").Add<Animator>();
        animator.AddToggle("Show", 1, 1, state => state.Scale(animator.Transform, 0, 1, Ease.Linear));
        engine.Step();
        Assert.Equal(0, animator.Transform.LocalScale.X);

        animator.SetBool("Show", true);
        engine.Wait(0.5);
        animator.SetBool("Show", false);
        engine.Wait(0.25);
        // Half a second up and a quarter back leaves 0.25; falling from full size would leave
        // 0.75.
        Assert.Equal(0.25f, animator.Transform.LocalScale.X, 0.05f);
    });

    [Fact]
    public void A_hand_reaches_its_goal() => TestEngine.Run(engine =>
    {
        var animator = new SceneObject("figure").Add<Animator>();
        var shoulder = new SceneObject("shoulder", animator.Owner);
        var elbow = new SceneObject("elbow", shoulder) { Transform = { LocalPosition = Vectors.Right } };
        var hand = new SceneObject("hand", elbow) { Transform = { LocalPosition = Vectors.Right } };
        // About 1.33 from the shoulder, within the arm's length of 2, so the elbow has to bend.
        var goal = new Vector3(0.3f, 1.2f, 0.5f);
        animator.RightArm = new Arm(shoulder.Transform, elbow.Transform, hand.Transform);
        animator.RightHand = new HandGoal(goal, Quaternion.Identity, 1, 1);

        engine.Step();

        Assert.True(Vector3.Distance(goal, hand.Transform.Position) < 1e-3f);
    });
}
