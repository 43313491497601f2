using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The first look at the washroom: a shorter note and a quicker reveal, with no sigh, for a family that only stares.</summary>
public sealed class BathroomBeforeCleaning() : BeforeCleaning(ChapterStory.Of(SceneNames.BathroomStory), noteTime: 4, revealTime: 4)
{
    protected override bool Asks => false;
}
