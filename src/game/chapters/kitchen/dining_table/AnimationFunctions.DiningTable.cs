/*
 * Relays the end of a cushion's cutting clip to the scissors step.
 */
using GoodAsNew.Kitchen;

namespace GoodAsNew.Common;

public sealed partial class AnimationFunctions
{
    public void ShowNextTimeScissor() => Scissor.Instace.ShowNextTimeScissor();
}
