/*
 * Types a text into a label shortly after the component starts; the two level-end methods retype
 * the same label with their own wording, which also replaces the stored text.
 */
namespace GoodAsNew.Common;

/// <summary>A text that types itself in.</summary>
public sealed class LoadingAnimation : Component
{
    public static LoadingAnimation Instance => Run.Current.Require<LoadingAnimation>();

    public required string fullText { get; set; }
    public required Label textComponent { get; init; }
    public required Node Obj { get; init; }

    public void SHowLevelCompleteText() => textComponent.Type(fullText = "Level Complete!", 0.3f);

    public void SHowLevelFailText()
    {
        textComponent.Colour = new(1, 0, 0);
        textComponent.Type(fullText = "Level Failed!", 0.3f);
    }

    protected override void Start()
    {
        Obj.Show();
        // The text is read when the 0.1 seconds are up, so a value set in the meantime is the one
        // typed.
        After(0.1f, () => textComponent.Type(fullText, 0.8f));
    }
}
