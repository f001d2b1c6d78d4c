namespace HoldTight.Game.Presentation;

/// <summary>A reaction that runs down the train, over one in every six of the riders still aboard.</summary>
internal static class RiderWave
{
    private const int RidersPerReaction = 6;
    private const float SecondsBetweenReactions = 0.3f;

    /// <summary>Left-hand riders react higher up, so that two side by side do not cover each other.</summary>
    private const float LeftSideLift = 1.5f;

    /// <param name="react">Given the rider's head, and a local offset one step above it.</param>
    public static void Run(Action<Transform, Vector3> react)
    {
        var riders = Rollercoaster.nonEjectedPassengers;
        for (var turn = 0; turn * RidersPerReaction < riders.Count; turn++)
        {
            var rider = riders[turn * RidersPerReaction];
            CInvoker.InvokeDelayed(React, turn * SecondsBetweenReactions);

            void React()
            {
                if (rider.head.Exists())
                    react(rider.head.Transform, Vectors.Up * (rider.isRightHandSide ? 1 : LeftSideLift));
            }
        }
    }
}
