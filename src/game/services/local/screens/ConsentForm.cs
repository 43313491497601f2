/*
 * Puts a yes-or-no question over the game and passes the choice to the caller of Show through
 * Modal.End. Back is not overridden, so the back key does nothing and the form waits for one of
 * its buttons.
 */
namespace GoodAsNew.Services;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed class ConsentForm : Modal
{
    public Button Agree { get; private set; } = null!;
    public Button Refuse { get; private set; } = null!;

    internal static void Show(Action<bool> agreed) => Open(new ConsentForm(), agreed);

    protected override void Wake()
    {
        var dialog = Node.Dialog(
            "Ads that suit you?",
            "May ads be chosen for you, using what you do in this game?\nYou can play everything and earn every reward either way.");
        Agree = dialog.Pill("Yes, that's fine", ServicesArt.DialogYes, () => End(true));
        Refuse = dialog.Pill("No, thank you", ServicesArt.DialogOther, () => End(false), go: false);
    }
}
