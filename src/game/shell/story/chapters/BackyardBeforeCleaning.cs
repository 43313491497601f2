using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The first look at the overgrown garden: a short note and a slower reveal, with no sigh, for a family that only stares.</summary>
public sealed class BackyardBeforeCleaning() : BeforeCleaning(ChapterStory.Of(SceneNames.BackyardStory), noteTime: 4, revealTime: 4.5f)
{
    protected override bool Asks => false;
}
