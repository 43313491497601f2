using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The scraper takes two hard crusts off the bowl, one for each time it is brought to them.</summary>
public sealed class ChunksRemover : ToolStep
{
    private const float Reach = 1.8f;
    private const int Chunks = 2;

    private static readonly Vector2 OutOfView = new(100, 0);

    private readonly Cue scraped = new();

    public static ChunksRemover Instance => Running<ChunksRemover>();

    public required Sprite Tool { get; init; }
    public required Node TargetObj { get; init; }

    /// <summary>With <see cref="target2Anim"/>, the scraping of one crust each.</summary>
    public required Animator target1Anim { get; init; }

    public required Animator target2Anim { get; init; }

    /// <summary>What blinks when the scraper is taken: the crusts, and what else marks where they are.</summary>
    public required Node[] Images { get; init; }

    /// <summary>Shown by the clips, as each crust comes away.</summary>
    public required Node dustParticle1 { get; init; }

    public required Node dustparticle2 { get; init; }
    public required Sound ToolInScene { get; init; }
    public int count { get; private set; }

    /// <summary>The end of a crust's clip.</summary>
    public void CheckCount() => scraped.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        while (true)
        {
            yield return BringIn(Tool, power: 1);
            ToolInScene.Play();
            var drag = Arm(Tool, new DragObjOven());
            drag.OnPress += () => Images.Blink(0.5f, 0.2f, 4);
            OpenPanel();
            var crust = (Sprite)(count == 0 ? target1Anim : target2Anim).Node;
            crust.ShowOutline();
            yield return drag.Reaching(TargetObj, Reach);

            crust.HideOutline();
            Disarm();
            Tool.Position = OutOfView;
            (count == 0 ? target1Anim : target2Anim).Enabled = true;
            count++;
            yield return scraped;

            if (count >= Chunks)
            {
                break;
            }

            // From where it was parked, the scraper would cross the screen in a blink.
            Tool.Position = PosOut;
        }

        Finish("ChunksRemoved", panel: false);
    }
}
