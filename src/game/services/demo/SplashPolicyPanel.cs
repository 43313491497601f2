/*
 * Builds the privacy dialog and keeps hold of its buttons. Create leaves both buttons without
 * handlers, so SetListeners has to follow before a click does anything, and HideCanvas hides the
 * dialog at the end.
 */
namespace GoodAsNew.Services;

/// <summary>The privacy panel, with a button to accept and one to read the policy.</summary>
public sealed class SplashPolicyPanel : Component
{
    public required Button m_AcceptBtn { get; init; }
    public required Button m_PolicyBtn { get; init; }
    public required Node m_Canvas { get; init; }

    public static SplashPolicyPanel Create(Node parent)
    {
        var dialog = parent.Dialog(
            "Before we begin",
            "The game keeps your progress on this computer.\nPlease read the privacy policy, and accept it to go on.");
        // The component sits on the same dialog node that it keeps as its canvas.
        return dialog.Attach(new SplashPolicyPanel
        {
            m_Canvas = dialog,
            m_AcceptBtn = dialog.Pill("Accept", ServicesArt.DialogYes),
            m_PolicyBtn = dialog.Pill("Privacy policy", ServicesArt.DialogOther, go: false),
        });
    }

    public void SetListeners(Action accept, Action policy)
    {
        // Handlers are added, not replaced, so calling this twice would run them twice for each
        // click.
        m_AcceptBtn.OnClick += accept;
        m_PolicyBtn.OnClick += policy;
    }

    public void HideCanvas() => m_Canvas.Hide();
}
