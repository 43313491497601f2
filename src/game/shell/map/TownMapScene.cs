/*
 * Builds the map as one content node that holds the land, its moving scenery, the houses' buttons
 * and the pins, so that MapScroll and MapScene can move them all together. Build hands the nodes
 * to a MapScene, which decides what is shown and enabled, and then ties the buttons to its
 * methods. Place and Pin leave their results switched off or hidden until MapScene turns them on.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>The countryside round grandmother's house, with the two clients along the lane.</summary>
public sealed class TownMapScene : Scene
{
    protected override void Build()
    {
        Sound(Sounds.HubTune, 0.2f).PlaysWhenShown = true;
        var content = Ui.Add(new Node { Name = "Content", Y = 19.5f, Order = -1 }).With(new MapScroll { Land = MapArt.Land.Area });
        Draw(content, MapArt.Land);
        Enliven(content);

        var hint = Hints.Tap(MapArt.Hint, content);
        var map = Script(new MapScene
        {
            _Content = content,
            GrannyBtn = Place(content, MapArt.HouseSign, MapArt.House),
            ClientBtn = Place(content, MapArt.BedroomSign, MapArt.Bedroom),
            LawnBtn = Place(content, MapArt.LawnSign, MapArt.Lawn),
            Granny_Icon = Pin(content, MapArt.HousePin),
            Client_Icon = Pin(content, MapArt.BedroomPin),
            Client_lawn = Pin(content, MapArt.LawnPin),
            HandHint = hint,
            Home_Btn = HomeBtn.Build(Ui, Wayfinder.HubToResume),
        });
        map.GrannyBtn.OnClick = map.ClickGrannyHouse;
        // Assigned first and added to on the next line, so a press hides the hint and then leaves;
        // a plain assignment there would drop the hiding.
        map.ClientBtn.OnClick = hint.Hide;
        map.ClientBtn.OnClick += () => map.moveToScene(SceneNames.BedroomStory);
        map.LawnBtn.OnClick = () => map.moveToScene(SceneNames.LawnSelection);
    }

    private static Sprite Draw(Node content, Picture picture) => content.Stack(picture, picture.Place);

    /// <summary>
    /// The target is taken from the node's position at the call, so the node has to be in place
    /// first; the yoyo then brings it back there.
    /// </summary>
    private static void Drift(Node node, Vector2 by, float seconds) =>
        node.MoveTo(node.Position + by, seconds).Eased(Ease.InOutSine).Looped(Tween.Forever, Loop.Yoyo);

    private static void Enliven(Node content)
    {
        Draw(content, MapArt.Sails).TurnBy(-360, 14).Eased(Ease.Linear).Looped(Tween.Forever);
        foreach (var (index, cloud) in MapArt.Cloud.Index())
        {
            // Each cloud takes two seconds longer than the one before, 9, 11, 13 and so on, which
            // keeps them from moving in step.
            Drift(Draw(content, cloud), new(90, 0), 9 + 2 * index);
        }

        Drift(Draw(content, MapArt.Balloon), new(16, 28), 3);
        // Three puffs of three seconds start at 0, 1 and 2 seconds, so the smoke rises in a
        // staggered stream rather than in one burst.
        for (var i = 0; i < 3; i++)
        {
            var puff = content.Stack(MapArt.Smoke, MapArt.Smoke.Place).Scaled(0);
            puff.MoveTo(puff.Position + new Vector2(36, 110), 3).Eased(Ease.Linear).Delayed(i).Looped(Tween.Forever);
            puff.ScaleTo(1.5f, 3).Delayed(i).Looped(Tween.Forever);
            puff.FadeTo(0, 3).Eased(Ease.InQuad).Delayed(i).Looped(Tween.Forever);
        }
    }

    /// <summary>A building and its sign, as one button that is switched off at first. While it is off, a tap there is answered in words.</summary>
    private static Button Place(Node content, Picture sign, Rect building)
    {
        var closed = new PointerHandler { OnRelease = static () => MobileToast.Show("Not just now. Look for a pin!", isLong: false) };
        content.Add(new Node()).With(Collider.Box(building)).With(closed);
        // The button's node sits at the sign, so the building's area is shifted into the sign's
        // space: with a sign at x 100, an edge at x 130 becomes 30.
        var button = Buttons.Make(content, new Sprite(sign), building.Moved(-sign.Place), null, sign.Place).Get<Button>()!;
        button.Enabled = false;
        return button;
    }

    private static Node Pin(Node content, Picture picture)
    {
        var pin = Draw(content, picture).Hidden().With(new PopIn());
        Drift(pin, new(0, 16), 0.7f);
        return pin;
    }
}
