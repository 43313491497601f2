/*
 * Tells the base class what sets the old window apart from the new: which nodes belong to each
 * state, where the curtain design is stored, and which picture the window gets.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The window mended and clear, with the curtains that the player chose.</summary>
public sealed class WindowSelection : Renewal
{
    public required Sprite WindowSp { get; init; }
    public required Sprite NewCurtan { get; init; }
    public required Picture ClearWindowSprite { get; init; }
    public required Picture[] CurtansSprites { get; init; }
    public required Node dirtyWindowCurtan { get; init; }
    public required Node BrokenHandle { get; init; }

    protected override IEnumerable<Node> Dirty => [dirtyWindowCurtan, BrokenHandle];

    protected override IEnumerable<Node> Clean => [NewCurtan];

    protected override IEnumerable<Design> Designs => [Design.Picture(NewCurtan, CurtansSprites, LivingRoomKeys.Curtain)];

    /// <summary>
    /// The value written is 1 each time, so running this again on a later visit changes nothing.
    /// </summary>
    protected override void Always() => Preferences.SetInt(LivingRoomKeys.WindowLock, 1);

    protected override void Renewed() => WindowSp.Picture = ClearWindowSprite;
}
