namespace HoldTight.Scenes.Kit;

/// <summary>
/// Small motions and effects that keep a screen alive. Each motion has the element's transform to itself.
/// </summary>
internal static class Flourishes
{
    extension<T>(T element) where T : Component
    {
        public T Pulsing(float growth = 0.08f, float seconds = 1.1f) =>
            element.Looping(seconds, state => state.Scale(element.Transform, 1, 1 + growth, Ease.Pulse));

        /// <summary>Clockwise.</summary>
        public T Spinning(float secondsPerTurn) => element.Looping(
            secondsPerTurn, state => state.Turn(element.Transform, Vector3.Zero, new Vector3(0, 0, -360), Ease.Linear));

        /// <summary>Moves out by an offset and back. Call it once the element is in its place.</summary>
        public T Bobbing(float x, float y, float seconds = 0.9f)
        {
            var rest = element.Transform.LocalPosition;
            return element.Looping(seconds, state => state.Tween(
                element.Transform, (moved, t) => moved.LocalPosition = rest + new Vector3(x, y, 0) * t, Ease.Pulse));
        }

        public T Looping(float seconds, Action<AnimationState> author)
        {
            var animator = element.Owner.Get<Animator>() ?? element.Owner.Add(new Animator { UsesUnscaledTime = true });
            author(animator.AddLayer().State("Loop", seconds, loops: true));
            return element;
        }
    }

    extension(Component parent)
    {
        /// <summary>A slowly turning sunburst to stand a prize in front of.</summary>
        public RectTransform AddRays(float side, Color? color = null)
        {
            // Soft enough to be enlarged, so every sunburst shares one small picture.
            const float PictureSide = 720;
            var holder = parent.AddRect("Rays").Sized(side);
            holder.AddImage("Picture", Sprite.Load("rays"), color ?? Color.White.WithAlpha(0.55f))
                .Sized(PictureSide).Spinning(24).Transform.LocalScale = new Vector3(side / PictureSide);
            return holder;
        }

        /// <summary>Thrown up each time that it is switched on.</summary>
        public UIParticles AddConfetti() => parent.AddRect("Confetti").Sized(500, 40).Owner.Add(new UIParticles
        {
            Sprite = Sprite.Load("confetti"),
            Colors = [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange, Color.White],
            Count = 70,
            Size = 40,
            Speed = 1500,
            Spread = 110,
            Lifetime = 2.6f,
            Gravity = new Vector2(0, -1700),
            PlaysWhenEnabled = true,
        });

        /// <summary>A ring of stars, thrown when it is played.</summary>
        public UIParticles AddSparkles() => parent.AddRect("Sparkles").Sized(120).Owner.Add(new UIParticles
        {
            Sprite = Sprite.Load("sparkle"),
            Colors = [Palette.Gold, Color.White],
            Count = 18,
            Size = 76,
            Speed = 850,
        });
    }
}
