using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A hub that counts as the bedroom's does, but resumes at the lawn.</summary>
public sealed class CageSelectionControler() : ClientHub(SceneNames.LawnSelection, Keys.BedroomLevel, Keys.PlayBtn);
