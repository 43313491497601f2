using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>A bird in the hand: it flaps and squawks, drawn above everything, and hops into the travel cage once it is near.</summary>
public sealed class BirdInCageDrag : ToolDrag
{
    /// <summary>How near the travel cage's foot the bird's feet must come.</summary>
    public const float Radius = 2;

    /// <summary>How much higher a held bird is drawn than the garden, the cages and the tools.</summary>
    public const int Raised = 50;

    public const string Fly = "Fly";

    public BirdInCageDrag() => (Smoothing, HeldOrder, DropsCollider) = (4, null, true);

    public required Animator _Animator { get; init; }
    public required Node HandAnim { get; init; }
    public required Node _Cage { get; init; }

    /// <summary>The bird's sprites, its own and its wings', collected when the drag starts.</summary>
    public Sprite[] _AllSp { get; private set; } = [];

    public bool IsRaised { get; private set; }

    /// <summary>Adds to the order of every sprite of a bird and its children, or takes it away again.</summary>
    public static void Raise(IEnumerable<Sprite> sprites, int by)
    {
        foreach (var sprite in sprites)
        {
            sprite.Order += by;
        }
    }

    /// <summary>Every sprite of a bird and its children.</summary>
    public static Sprite[] SpritesOf(Node bird) => [.. bird.Tree().OfType<Sprite>()];

    protected override void Start()
    {
        base.Start();
        _AllSp = SpritesOf(Node);
        OnReach(_Cage, Radius, InTheCage);
        OnRest += () => Flying(false);
    }

    protected override void Grabbed()
    {
        HandAnim.Hide();
        Flying(true);
        Audio_Manager._instance.AudioService.PlayLoop(AudioType.ParrotScream, 0.3f);
    }

    protected override void LetGo() => Audio_Manager._instance.AudioService.StopLoop();

    private void InTheCage()
    {
        BirdInCageObj.instance.BirdWorking(Node);
        Flying(false);
        OnEnableFalse();
        Audio_Manager._instance.AudioService.StopLoop();
    }

    private void Flying(bool flying)
    {
        _Animator.SetBool(Fly, flying);
        if (IsRaised != flying)
        {
            IsRaised = flying;
            Raise(_AllSp, flying ? Raised : -Raised);
        }
    }
}
