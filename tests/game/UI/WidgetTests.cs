/*
 * Checks small interface parts one at a time: colours, shadows, layout, animation events, counters
 * and messages. Those that need no game are built by hand on a bare engine or canvas; the wallet
 * counter, the calendar cell and the floating messages use a launched menu, because they depend on
 * its managers and scene. Many parts react when a frame runs, so a change is usually followed by a
 * step before the result is read.
 */
namespace HoldTight.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void A_new_base_colour_is_the_one_that_greys_and_comes_back() => TestEngine.Run(_ =>
    {
        var red = new Color(1, 0, 0);
        var image = Canvas.OnScreen("Widgets").AddImage("Face", null);
        var part = image.Owner.Add<UIRecolorable>();
        var shadow = image.Owner.Add<Shadow>();
        part.SetBaseColor(red);

        part.SetColor(alternate: true);
        // Red stays well above green, so the grey is mixed from the new base colour and is not one
        // fixed shade.
        Assert.Equal(0.43176f, image.Color.R, 0.0001f);
        Assert.Equal(0.07176f, image.Color.G, 0.0001f);

        part.SetColor(alternate: false);
        Assert.Equal(red, image.Color);
        // The shadow follows the base colour in a darker tone: 0.7 where the face has a red of 1.
        Assert.Equal(0.7f, shadow.Color.R, 0.0001f);
    });

    [Fact]
    public void A_shadow_is_grey_only_while_its_button_is_disabled() => TestEngine.Run(engine =>
    {
        var face = Canvas.OnScreen("Widgets").AddImage("Face", null).Owner;
        var (button, shadow) = (face.Add<Button>(), face.Add(new Shadow { Color = Color.White }));
        var follower = face.Add(new ButtonShadow { button = button, shadow = shadow });

        // Disabled comes first, so the white in the second round has to be restored and cannot
        // simply be left over from the start.
        foreach (var interactable in (bool[])[false, true])
        {
            button.Interactable = interactable;
            engine.Step();
            Assert.Equal(interactable ? Color.White : follower.disabledColour, shadow.Color);
        }
    });

    [Fact]
    public void A_layout_that_runs_once_leaves_its_gaps_open_afterwards() => TestEngine.Run(engine =>
    {
        var row = Canvas.OnScreen("Widgets").AddRect("Row").Sized(200).With(new LayoutGroup());
        var (left, right) = (row.AddRect("Left").Sized(100), row.AddRect("Right").Sized(100));
        row.Owner.Add<AutoDisableLayoutGroup>();
        // The first step lets the layout place both children, after which AutoDisableLayoutGroup
        // has switched it off.
        engine.Step();

        left.Owner.Destroy();
        engine.Step(2);

        // In a row 200 wide the right half has its centre 50 to the right of the middle. A layout
        // still at work would have moved the child once its neighbour was gone.
        Assert.Equal(Canvas.ToScreen(new Vector2(50, 0)), right.ScreenCentre);
    });

    [Fact]
    public void Animation_events_switch_and_destroy_the_object_they_refer_to() => TestEngine.Run(engine =>
    {
        var (host, lamp) = (new SceneObject("Host"), new SceneObject("Lamp"));
        var target = host.Add(new AnimCallbacks { referenceObject = lamp });
        // The events are a second apart and the checks fall half a second after them, at 1, 2 and
        // 3 s, so small differences in frame timing do not matter.
        host.Add<Engine.Animation.Animator>().AddLayer().State("Blink", 4)
            .Event(0.5f, target, callbacks => callbacks.DisableObject())
            .Event(1.5f, target, callbacks => callbacks.EnableObject())
            .Event(2.5f, target, callbacks => callbacks.DestroyObject());

        engine.Wait(1);
        Assert.False(lamp.Active);
        engine.Wait(1);
        Assert.True(lamp.Active);
        engine.Wait(1);
        // The host carries the callbacks and must survive, as they act on the object referred to
        // and not on their own.
        Assert.Equal((true, false), (host.Exists(), lamp.Exists()));
    });

    [Fact]
    public void A_boosts_label_shows_the_time_left_when_the_boost_changes() => TestEngine.Run(engine =>
    {
        TimedUpgrades.Add("turbo", 60, 0);
        var (known, unknown) = (AddWidget("turbo"), AddWidget("other"));
        engine.Step(1, secondsEach: 0.5);

        // Adding to a running boost extends it: 60 + 30 - 0.5 s gone leaves 89.5 s, shown as 1:29.
        // No step follows, so the label has to be updated by the change itself.
        TimedUpgrades.Add("turbo", 30, 0);

        Assert.Equal(("1:29", "-"), (known.timeLeft.Text, unknown.timeLeft.Text));
        // AddWidget sets these two objects the other way round, so the widget must have switched
        // both.
        Assert.Equal((true, false), (known.offerBoostObject.Active, known.activeBoostObject.Active));

        static UITimedUpgrade AddWidget(string id) => new SceneObject("Widget").Add(new UITimedUpgrade
        {
            upgradeID = id,
            timeLeft = Canvas.OnScreen("Boost").AddLabel("Time", "-", 40),
            offerBoostObject = new SceneObject("Offer") { Active = false },
            activeBoostObject = new SceneObject("Running"),
        });
    });

    [Fact]
    public void The_wallet_counter_eases_up_arrives_and_drops_at_once() => Launch.Menu(player =>
    {
        var counter = SceneObject.FindAll<UIMoney>().Single().Owner.GetInChildren<Label>()!;
        GameManager.money.Add(1000);
        // One step of 0.02 s closes a tenth of the gap, which takes the counter from 0 to 100 of
        // the 1000.
        player.Step(1, secondsEach: 0.02);
        Assert.Equal("$100", counter.Text);

        player.Wait(3);
        Assert.Equal("$1k", counter.Text);

        // A loss is not eased: a single step must bring the counter straight to 1000 - 400.
        GameManager.money.Add(-400);
        player.Step();
        Assert.Equal("$600", counter.Text);
    });

    [Fact]
    public void A_plain_calendar_cell_shows_its_day() => Launch.Menu(_ =>
    {
        // The cell starts hidden, so its being active at the end is the work of Populate.
        var root = Canvas.OnScreen("Widgets").AddRect("Cell").Hidden();
        // It is given just a base, an icon and a day label, so Populate has to manage with these
        // for a plain day.
        var cell = root.Owner.Add(new UIDailyRewardCompleteItem
        {
            baseObject = root.Owner,
            icon = root.AddImage("Icon", null),
            day = root.AddLabel("Day", "", 40),
        });
        var reward = DailyRewardManager.instance.GetReward(3);

        cell.Populate(reward);

        Assert.Equal((true, "Day 3", reward.icon), (root.Owner.Active, cell.day.Text, cell.icon.Sprite));
    });

    [Fact]
    public void Messages_and_photographs_in_the_world_remove_themselves() => Launch.Menu(player =>
    {
        FXManager.MakeFloatingMessage(Vector3.One, "Whee", Color.Black);
        var photo = FXManager.MakeFloatingSnapshot(Vector3.One, new SceneObject("Post").Transform);
        // Both are looked at after 0.3 s, while they still exist; a second later they must have
        // gone without being told to.
        player.Wait(0.3);
        var message = SceneObject.FindAll<Label>().Single(label => label.Text == "Whee");
        Assert.Equal(Color.Black, message.Color);
        Assert.Same(photo, photo.snapImage.Owner.GetInParent<FXSnapshot>());

        player.Wait(1);

        Assert.Equal((false, false), (message.Exists(), photo.Exists()));
    });
}
