using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The first look at the kitchen, with a second page to its note.</summary>
public sealed class KtchnBeforeCleaning() : BeforeCleaning(ChapterStory.Of(SceneNames.KitchenStory2))
{
    public required string NoteStory2 { get; init; }
    public required SoundClip NoteAudio2 { get; init; }

    protected override Action FirstMessage => NoteMsg2;

    public void NoteMsg2()
    {
        Stage.TapBtn.Withdraw();
        Stage.Note_txt.Tell(NoteStory2, 3, NoteAudio2).Then(() => Stage.TapBtn.Offer(BabyMsg));
    }

    public override void MomMsg()
    {
        base.MomMsg();
        Mom.Animator.SetBool(Acts.Listen, true);
    }
}
