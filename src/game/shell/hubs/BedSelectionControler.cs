using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The bedroom client's hub.</summary>
public sealed class BedSelectionControler() : ClientHub(SceneNames.BedroomSelection, Keys.BedroomLevel, Keys.PlayBtn);
