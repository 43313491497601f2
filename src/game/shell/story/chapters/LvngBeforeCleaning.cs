using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The first look at the cold living room.</summary>
public sealed class LvngBeforeCleaning() : BeforeCleaning(ChapterStory.Of(SceneNames.LivingroomStory));
