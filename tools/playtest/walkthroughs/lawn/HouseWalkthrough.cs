using GoodAsNew.Lawn;

namespace GoodAsNew.Playtest;

/// <summary>Knocks out the broken door and windows, then dresses the house on each bar in turn, the canopy in the chosen paint's colours.</summary>
public sealed class HouseWalkthrough() : MiniGameWalkthrough(SceneNames.House)
{
    /// <summary>The design that the walkthrough picks on each bar, in the order the bars open.</summary>
    public static readonly (string Bar, string Key, int Design)[] Picks =
    [
        ("Windows", LawnKeys.WindowNumber, 1),
        ("Door", LawnKeys.DoorNumber, 2),
        ("Stairs", LawnKeys.StairsNumber, 0),
        ("Plants", LawnKeys.PlantsNumber, 2),
        ("Paint", LawnKeys.PaintNumber, 1),
        ("Cieling", LawnKeys.CielingNumber, 2),
    ];

    /// <summary>How far a sloppy player carries the hammer before letting it go: well short of the door.</summary>
    private const float ShortOfTheDoor = 0.15f;

    protected override string[] Labels => ["HouseWindow", "Complete"];

    protected override Dictionary<string, int> Results =>
        new(Picks.Select(pick => KeyValuePair.Create(pick.Key, pick.Design))) { [Keys.LawnComplete] = 1 };

    /// <summary>Knocks out the door and the windows with the hammer; a sloppy player lets it go short of the door first.</summary>
    public static void Knock(Player player) => player.Step<HouseWindowObj>(step =>
    {
        if (player.IsSloppy)
        {
            player.Until(() => step.HammerDrag is { Enabled: true, HasStarted: true }, "the hammer is never handed over");
            var rest = step.HammerDrag.End;
            player.Stroke(step._Hammer, [Vector2.Lerp(rest, step.Door.WorldPosition, ShortOfTheDoor)]);
            if (step.IsEnding)
            {
                throw player.Session.Failure("the hammer let go well short of the door knocked it out");
            }

            player.Wait(0.6f);
        }

        player.Drag(step._Hammer, step.Door);
    });

    /// <summary>Picks and confirms a design on one bar, once it has risen.</summary>
    public static void Dress(Player player, HouseUI ui, int bar)
    {
        var (name, _, design) = Picks[bar];
        player.Step(name, () =>
        {
            Chooser? open = null;
            player.Until(() => (open = Bars(ui).FirstOrDefault(chooser => chooser.IsActive)) != null, $"the {name.ToLowerInvariant()} bar never opens");
            player.Choose(open!, design);
            player.Wait(0.6f);
        });
    }

    protected override void Play(Player player)
    {
        Knock(player);
        var ui = player.Find<HouseUI>();
        for (var bar = 0; bar < Picks.Length; bar++)
        {
            Dress(player, ui, bar);
        }

        player.Leave(ui.NextBtn);
    }

    private static IEnumerable<Chooser> Bars(HouseUI ui) =>
        [ui.WindowsPanel, ui.DoorPanel, ui.StairsPanel, ui.PlantsPanel, ui.PaintPanel, .. ui.CielingPanels];
}
