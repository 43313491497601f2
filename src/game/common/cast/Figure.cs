/*
 * Builds a person from a Looks as a tree of pictures, then makes one looping clip for idling and
 * one for each entry of Acts.All. The clips turn the lead nodes of Joint components, and each
 * Joint eases its real limb after its lead in LateTick, so a change of act blends instead of
 * snapping. Chest and face offsets, mood, book and chill are set by the clips directly, without
 * easing by a Joint.
 */
namespace GoodAsNew.Common;

/// <summary>A jointed person whose feet are at the node. Place, scale and order it like any node; a negative x scale turns it round.</summary>
public sealed class Figure : Node
{
    private const float SeatedLegs = 72, SeatedHeight = 0.42f, GlanceReach = 0.1f;

    private static readonly Vector2 FaceCentre = new(0, 1.2f), BookPlace = new(0, 1.3f), ChillPlace = new(0, 2.2f);

    private readonly Looks looks;
    private readonly Node chest, features, book, chill;
    private readonly Node lean, head;
    private readonly Sprite trailingLeg;
    private readonly (Node Leg, Node Shoulder, Node Elbow) left, right;

    internal Figure(Looks looks)
    {
        this.looks = looks;
        var rig = Add(new Node().Scaled(looks.Size));
        Shadow = rig.Stack(CastArt.Shadow);
        var hips = rig.Add(new Node { Y = looks.Sits ? SeatedHeight : looks.Body.Place.Y });
        trailingLeg = Part(Side(hips, -1), looks.Leg, looks.Body);
        (left.Leg, right.Leg) = (Jointed(trailingLeg), Jointed(Part(Side(hips, 1), looks.Leg, looks.Body)));
        chest = hips.Stack(looks.Body);
        lean = Jointed(chest);
        var skull = Part(chest, looks.Head, looks.Body);
        head = Jointed(skull);
        features = skull.Add(new Node().At(FaceCentre));
        Face = features.Attach(new Face(features, looks));
        book = chest.Stack(CastArt.Book, BookPlace).Hidden();
        chill = chest.Stack(CastArt.Chill, ChillPlace).Hidden();
        (left.Shoulder, left.Elbow) = Arm(-1);
        (right.Shoulder, right.Elbow) = Arm(1);
        // Comes after the rig because Perform reads the leads, chest and features while it builds
        // a clip; run earlier, it would bind nodes that are still null.
        Animator = Attach(new Animator(Perform(Acts.Idle, "")));
        foreach (var (name, act) in Acts.All)
        {
            Animator.When(name, Perform(act, name));
        }
    }

    /// <summary>Takes the float "Speed" and the bools of <see cref="Acts"/>.</summary>
    public Animator Animator { get; }

    public Face Face { get; }
    public Sprite Shadow { get; }

    /// <summary>
    /// Only switches the bool on; one set earlier stays on until it is cleared through Animator.
    /// </summary>
    public Figure Acting(string act)
    {
        Animator.SetBool(act, true);
        return this;
    }

    /// <summary>Types a line, with the figure's voice and moving mouth.</summary>
    public Tween Say(Label label, string line, float seconds) => Face.Speak(label.Type(line, seconds));

    /// <summary>
    /// A side of -1 mirrors the x axis, so one picture, offset and outward angle serve both sides.
    /// </summary>
    private static Node Side(Node parent, int side) => parent.Add(new Node { Scale = new(side, 1) });

    /// <summary>
    /// Both places must be measured from the same origin: a part at (1, 3) on one at (0, 2) is
    /// stacked at (1, 1).
    /// </summary>
    private static Sprite Part(Node parent, Picture part, Picture hangsFrom) => parent.Stack(part, part.Place - hangsFrom.Place);

    /// <summary>
    /// Returns the lead, not the part: the Joint rewrites the part's rotation in LateTick, so a
    /// turn set on the part itself would be pulled back.
    /// </summary>
    private static Node Jointed(Node part) => part.Attach(new Joint()).Lead;

    private (Node Shoulder, Node Elbow) Arm(int side)
    {
        var upper = Part(Side(chest, side), looks.Arm, looks.Body);
        return (Jointed(upper), Jointed(Part(upper, looks.Forearm, looks.Arm)));
    }

    /// <summary>
    /// Tracks run From, To, From, so the loop closes without a jump: an act of 3 seconds has keys
    /// at 0, 1.5 and 3, and swaps its opening mood for its main one at 1.
    /// </summary>
    private Clip Perform(Act act, string name)
    {
        var legs = looks.Sits ? SeatedLegs : 0;
        return new Clip(act.Seconds) { Loops = true }
            .Turn(left.Shoulder, Swing(stance => stance.Left.Shoulder))
            .Turn(left.Elbow, Swing(stance => stance.Left.Elbow))
            .Turn(right.Shoulder, Swing(stance => stance.Right.Shoulder))
            .Turn(right.Elbow, Swing(stance => stance.Right.Elbow))
            .Turn(left.Leg, Swing(stance => legs + stance.Leg + stance.Stride))
            .Turn(right.Leg, Swing(stance => legs + stance.Leg + stance.Stride))
            .Turn(head, Swing(stance => stance.Head))
            .Turn(lean, Swing(stance => stance.Lean))
            .Shift(chest, Swing(stance => new Vector2(stance.Sway, stance.Rise)))
            .Shift(features, Swing(stance => new Vector2(stance.Glance * GlanceReach, 0)))
            .At(0, () => (Face.Mood, book.Shown, chill.Shown) = (act.Opening, name == Acts.Read, name == Acts.Shiver))
            .At(0, () => trailingLeg.FlipX = act.From.Stride != 0)
            .At(act.Seconds / 3, () => Face.Mood = act.Mood);

        (float, T)[] Swing<T>(Func<Stance, T> read) => [(0, read(act.From)), (act.Seconds / 2, read(act.To)), (act.Seconds, read(act.From))];
    }
}
