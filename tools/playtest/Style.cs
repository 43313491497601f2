namespace GoodAsNew.Playtest;

public enum Style
{
    Careful,

    /// <summary>Double-clicks, lets go half-way, rubs on after the work is done and presses things out of turn.</summary>
    Sloppy,
}
