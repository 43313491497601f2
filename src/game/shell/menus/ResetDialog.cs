/*
 * Asks for confirmation of a reset: No Thanks only hides the dialog, while Confirm is made without
 * a handler and gets the hub's ResetGame in HubMenus.Serve.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Asks before everything is forgotten.</summary>
public sealed class ResetDialog : Dialog
{
    public ResetDialog(Node parent) : base(parent, "Start Over?", new(600, 400))
    {
        Body.Add(Labels.Body("Every room will be shabby again, and your choices will be forgotten.", 30, 480).At(new(0, 50)));
        NoThanks = Buttons.Worded(Body, "No Thanks", Hide, new(-130, -100));
        Confirm = Buttons.Worded(Body, "Start Over", null, new(130, -100), go: false);
    }

    public Node NoThanks { get; }
    public Node Confirm { get; }
}
