namespace GoodAsNew.Backyard;

/// <summary>The mud's spatter stops while the marked tool is inside its patch, and starts again when the tool leaves.</summary>
public sealed class StopMudParticles : Component, IContactListener
{
    /// <summary>The tag of the tool that stills the spatter.</summary>
    public const string Tag = "web1";

    public required Node mudparticles { get; init; }

    void IContactListener.Touched(Collider other)
    {
        Run.Log("trigger enter");
        if (other.Node.Tag == Tag)
        {
            Run.Log("collision enter");
            mudparticles.Hide();
        }
    }

    void IContactListener.Parted(Collider other)
    {
        Run.Log("trigger exit");
        if (other.Node.Tag == Tag)
        {
            Run.Log("collision exit");
            mudparticles.Show();
        }
    }
}
