using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>A card for each room of the house, under a padlock until the room is open.</summary>
public sealed class ChaptersDialog : Dialog
{
    private const string NotYet = "Finish the room before this one first.";

    public ChaptersDialog(Node parent) : base(parent, "Rooms", new(630, 700))
    {
        Cards =
        [
            Card(MenusArt.LivingRoom, "Living Room", -1, 1),
            Card(MenusArt.Kitchen, "Kitchen", 1, 1),
            Card(MenusArt.Washroom, "Washroom", -1, -1),
            Card(MenusArt.Backyard, "Backyard", 1, -1),
        ];
        // The room in progress says so on its card, and its name stays as readable as the others'.
        Cards[0].Get<Button>()!.Dims = false;
        var menu = Attach(new SelectionMenu
        {
            LivingRoom = Buttons.Make(Cards[0], MenusArt.InProgress, Hide),
            Kitchen = Lock(Cards[1], SceneNames.KitchenSelection),
            BathRoom = Lock(Cards[2], SceneNames.BathRoomSelection),
            OutDoor = Lock(Cards[3], SceneNames.SelectionOutDoor),
            LivingRoom_Btn = Cards[0].Get<Button>()!,
        });
        Cards[0].OnClick(menu.LivingRoom_Scene);
        Cards[1].OnClick(menu.Kitchen_Scene);
        Cards[2].OnClick(menu.BathRoom_Scene);
        Cards[3].OnClick(menu.OutDoor_Scene);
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
