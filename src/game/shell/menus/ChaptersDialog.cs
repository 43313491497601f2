using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>A card for each room of the house, under a padlock until the room is open.</summary>
public sealed class ChaptersDialog : Dialog
{
    private const string NotYet = "Finish the room before this one first.";

    public ChaptersDialog(Node parent) : base(parent, "Rooms", new(630, 700))
    {
        var rooms = Plans.Rooms.ToArray();
        Cards = [.. rooms.Select((room, place) => Card(room.Card!.Value.Picture, room.Card.Value.Title, place % 2 * 2 - 1, 1 - place / 2 * 2))];

        // The room in progress says so on its card, and its name stays as readable as the others'.
        Cards[0].Get<Button>()!.Dims = false;
        var menu = Attach(new SelectionMenu
        {
            Overlays = [Buttons.Make(Cards[0], MenusArt.InProgress, Hide), .. rooms.Skip(1).Select((room, place) => Lock(Cards[place + 1], room.Hub.Name))],
            LivingRoom_Btn = Cards[0].Get<Button>()!,
        });
        foreach (var (place, card) in Cards.Index())
        {
            card.OnClick(() => menu.Restart(place));
        }

        Body.Add(Labels.Body("Choosing a room starts it from its first job.", 23).At(new(0, -290)));
        Close = AddClose();
    }

    public Node[] Cards { get; }
    public Node Close { get; }

    private Node Lock(Node card, string hub)
    {
        var reason = Run.HasScene(hub) ? NotYet : Wayfinder.ComingSoon;
        return Buttons.Make(card, new Sprite(MenusArt.Locked), card.Get<Collider>()!.Area, () => MobileToast.Show(reason, isLong: false));
    }

    private Node Card(Picture picture, string name, int column, int row)
    {
        var card = Buttons.Make(Body, picture, null, new(column * 140, row * 132 + 14));
        card.Children[0].Add(Labels.Title(name, 28).At(new(0, -85)));
        return card;
    }
}
