using HoldTight.Engine.Physics;

namespace HoldTight.Autoplay;

/// <summary>Works out how a train would take the track ahead, as a player who knows the coaster does by feel.</summary>
internal sealed class RideForecast
{
    private const float SampleSpacing = 0.25f;
    private const float StepSeconds = 1 / 40f;
    private const float SecondsAhead = 6;

    private readonly RollercoasterAnimator train;
    private readonly (float Pull, float Pitch)[] samples;

    public RideForecast(RollercoasterAnimator train)
    {
        this.train = train;
        samples = new (float, float)[(int)(train.path.totalLength / SampleSpacing) + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var distance = i * SampleSpacing;
            var frame = train.FrameAt(distance);
            var degrees = Vectors.SignedAngle(train.FrameAt(distance - 1).up, train.FrameAt(distance + 1).up, frame.right);
            samples[i] = (Vector3.Dot(PhysicsWorld.Gravity, frame.forward), degrees / 180);
        }
    }

    /// <summary>The hardest pull on any rider if the train boosts for a while and then coasts; 1 throws riders out.</summary>
    public float PeakStrain(float boostSeconds)
    {
        var tuning = GameManager.instance;
        var (distance, speed, peak) = (train.distance, train.currentSpeed, 0f);
        for (var time = 0f; time < SecondsAhead && speed >= 0; time += StepSeconds)
        {
            var acceleration = (time < boostSeconds ? tuning.power : 0) - speed * train.drag;
            foreach (var wagon in train.wagons)
            {
                var along = Maths.Repeat(distance - wagon.distanceOffset, train.path.totalLength);
                var (pull, pitch) = samples[(int)(along / SampleSpacing)];
                acceleration += pull / train.wagons.Count;
                peak = MathF.Max(peak, pitch * speed);
            }

            speed = MathF.Min(speed + acceleration * StepSeconds, tuning.maxCoasterSpeed);
            distance += speed * StepSeconds;
        }

        return peak / tuning.ejectionForce;
    }
}
