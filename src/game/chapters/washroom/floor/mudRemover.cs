using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The scraper is brought to each patch of mud in turn, and scrapes it off by itself; then it comes back for the next.</summary>
public sealed class mudRemover : ToolStep
{
    public const int Patches = 3;

    /// <summary>How near the scraper's blade must come to a patch.</summary>
    private const float Reach = 1;

    private static readonly Vector2 Parked = new(100, 0);

    private readonly Cue scraped = new();

    public required Sprite Scraper { get; init; }

    /// <summary>The patches, each with its scraping clip, switched off, which calls back at its end.</summary>
    public required Sprite Mud1 { get; init; }

    public required Sprite Mud2 { get; init; }
    public required Sprite Mud3 { get; init; }

    /// <summary>What blinks to show where to go: the patches that are still there.</summary>
    public required Sprite image1 { get; init; }

    public required Sprite image2 { get; init; }
    public required Sprite image3 { get; init; }
    public required Sound ToolInScene { get; init; }

    public int count { get; private set; }

    /// <summary>Until the scraper has first arrived, a press on it blinks the patches too.</summary>
    public bool onetime { get; private set; } = true;

    private Sprite[] Muds => [Mud1, Mud2, Mud3];

    /// <summary>A patch's clip has ended: the scraper comes back for the next, or the step is done.</summary>
    public void CheckCount() => scraped.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        // A patch counts once: one that has been scraped is out of the test.
        var left = Muds.ToList();
        while (count < Patches)
        {
            // The tool is handed over as it lands.
            yield return BringIn(Scraper, power: 1, wait: 0);
            ToolInScene.Play();
            yield return 0.5f;
            Blink(left);
            onetime = false;
            var drag = Arm(Scraper, new DragObjOven());
            drag.OnPress += () =>
            {
                if (onetime)
                {
                    Blink(left);
                    onetime = false;
                }
            };
            var reached = drag.Reaching(left, mud => mud, _ => Reach);
            AimHint(left[0].WorldPosition);
            OpenPanel();
            yield return reached;

            var mud = reached.Last!;
            Disarm();
            Scraper.Position = Parked;
            left.Remove(mud);
            count++;
            mud.Get<Animator>()!.Enabled = true;
            yield return scraped;
        }

        Finish("MudRemoved", panel: false);
    }

    /// <summary>Blinks the hints of these patches.</summary>
    private void Blink(IEnumerable<Sprite> muds)
    {
        Sprite[] images = [image1, image2, image3];
        foreach (var mud in muds)
        {
            images[Array.IndexOf(Muds, mud)].Blink(0.5f, 0.2f, 4);
        }
    }
}
