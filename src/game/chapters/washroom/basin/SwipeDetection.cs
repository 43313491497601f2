using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>Swipes to the right, anywhere, unwind the old cloth from the pipe's joint.</summary>
public sealed class SwipeDetection : Step
{
    /// <summary>The strip's width beyond which the cloth is off.</summary>
    private const float Unwound = 2.5f;

    /// <summary>Where the strip flies off to, and how much thinner each swipe leaves the cloth.</summary>
    private const float Away = 4.4f, Thinner = 0.5f;

    private const float Finishing = 2;

    private readonly Cue done = new();

    /// <summary>In canvas pixels; a swipe must go strictly further.</summary>
    public float swipeThreshold { get; init; } = 50;

    /// <summary>The strip of cloth that comes away, pinned at its left end.</summary>
    public required Plate pati { get; init; }

    /// <summary>The cloth round the joint.</summary>
    public required Sprite capra { get; init; }

    public required Node handindicator { get; init; }
    public required Sound SwapSound { get; init; }
    public bool working { get; private set; } = true;
    public float Width { get; private set; } = 1.02f;
    public float hightY { get; init; } = 0.32f;

    protected override IEnumerable<Wait> Begin()
    {
        pati.Size = new(Width, hightY);
        handindicator.Show();
        Remind(handindicator, () => working);
        Node.Attach(new Swipe { Distance = swipeThreshold }).Swiped += Swiped;
        yield return done;
        Finish("RemovePipeCloth");
    }

    protected override void Tick()
    {
        if (working && Pointer.WasPressed)
        {
            handindicator.Hide();
        }
    }

    private void Swiped(Side side)
    {
        if (!working || side != Side.Right)
        {
            return;
        }

        Node.Get<Reminder>()?.GetOn();
        if (pati.Size.X < Unwound)
        {
            PerformSwipeAction();
        }
        else
        {
            Unwind(() => capra.Hide());
        }
    }

    private void PerformSwipeAction()
    {
        Width += 1;
        pati.Size = new(Width, hightY);
        SwapSound.Play();
        capra.Scale = new(capra.Scale.X, capra.Scale.Y - Thinner);
        if (pati.Size.X > Unwound)
        {
            Unwind(() => capra.ScaleYTo(0, 0.5f));
        }
    }

    private void Unwind(Action cloth)
    {
        working = false;
        pati.MoveXTo(Away, 0.5f).Then(pati.Hide);
        cloth();
        After(Finishing, CompleteFunctionality);
    }

    private void CompleteFunctionality()
    {
        capra.Hide();
        done.Raise();
    }
}
