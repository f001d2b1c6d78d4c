/*
 * Keeps one list for contacts, 3D triggers and flat triggers, so tests can compare the order of
 * events across them. Each line is a verb and the other object's text, as in "enter ball".
 */
using HoldTight.Engine.Physics;

namespace HoldTight.Engine.Tests.Physics;

/// <summary>Writes down what physics tells its object.</summary>
internal sealed class TouchRecorder : Component, IContactListener, ITriggerListener, ITrigger2DListener
{
    public List<string> Heard { get; } = [];

    public void OnContact(Collider other) => Heard.Add("hit " + other.Owner);

    public void OnTriggerEnter(Collider other) => Heard.Add("enter " + other.Owner);

    public void OnTriggerExit(Collider other) => Heard.Add("exit " + other.Owner);

    public void OnTriggerEnter2D(Trigger2D other) => Heard.Add("enter " + other.Owner);

    public void OnTriggerExit2D(Trigger2D other) => Heard.Add("exit " + other.Owner);
}
