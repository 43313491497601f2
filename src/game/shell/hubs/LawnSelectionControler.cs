using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The lawn client's hub.</summary>
public sealed class LawnSelectionControler() : ClientHub(SceneNames.LawnSelection, Keys.LawnLevel, Keys.LawnPlayBtn);
