/*
 * Appends one line per engine callback to a list that the test owns, so that several probes can
 * share it and a test can compare the order of their events.
 */
namespace GoodAsNew.Tests;

/// <summary>Writes down everything that the engine tells it.</summary>
public sealed class Probe(List<string> heard, string name = "") : Component, IPointerListener, IContactListener
{
    void IPointerListener.Pressed() => Hear("press");

    void IPointerListener.Dragged() => Hear("drag");

    void IPointerListener.Released() => Hear("release");

    void IPointerListener.Entered() => Hear("enter");

    void IContactListener.Touched(Collider other) => Hear($"touch {other.Node}");

    void IContactListener.Parted(Collider other) => Hear($"part {other.Node}");

    protected override void Wake() => Hear("wake");

    protected override void Shown() => Hear("shown");

    protected override void Start() => Hear("start");

    /// <summary>
    /// A probe named "a" writes "a wake"; trimming removes the space that a blank name would leave
    /// in front.
    /// </summary>
    private void Hear(string what) => heard.Add($"{name} {what}".Trim());
}
