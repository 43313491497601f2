/*
 * Builds hidden spots that wait for the sponge; SpongeBubbles.Lather subscribes to them and shows
 * their nodes, and each first sponge contact then reveals foam and adds one to that step's count.
 */
namespace GoodAsNew.Common;

/// <summary>A spot on the dirt that foams up, once, when the sponge touches it.</summary>
public class BubblesDetecter : Component, IContactListener
{
    private Sprite MainBubble = null!;

    public event Action? Touched;

    public bool IsFoaming { get; private set; }

    /// <summary>Hidden detectors at these points of the world.</summary>
    public static BubblesDetecter[] At<T>(IEnumerable<Vector2> points, float foamScale = 1.3f) where T : BubblesDetecter, new() =>
    [
        .. points.Select(point =>
        {
            var node = Scene.Current.World.Add(new Node { Name = "Bubble", Position = point, Shown = false }).Scaled(0.4f).With(Collider.Circle(0.6f));
            return node.Attach<BubblesDetecter>(new T { MainBubble = node.Add(new Sprite(EffectsArt.Foam)).At(default).Scaled(foamScale).Hidden() });
        }),
    ];

    void IContactListener.Touched(Collider other)
    {
        if (other.Node.Tag == SpongeBubbles.SpongeTag && !IsFoaming)
        {
            // Set before Touched is raised, so a further contact can't count this spot twice.
            IsFoaming = true;
            Node.Get<Collider>()!.Destroy();
            MainBubble.Show();
            // The foam is a child and grows with the node: at the default foamScale, from 1.3 ×
            // 0.4 = 0.52 to 1.3 × 0.9 = 1.17.
            Node.ScaleTo(0.9f, 0.3f);
            Touched?.Invoke();
        }
    }

    protected override void Start() => MainBubble.Rotation = Dice.Whole(-30, 29);
}
