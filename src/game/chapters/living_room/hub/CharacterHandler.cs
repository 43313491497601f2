using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The mother stops shivering and the baby stops crying once there is a fire or running water.</summary>
public sealed class CharacterHandler : Component
{
    public required Animator Woman { get; init; }
    public required Animator Baby { get; init; }
    public required Sound SighSound { get; init; }
    public required Sound FreezeSound { get; init; }
    public required Sound CrySound { get; init; }

    protected override void Start()
    {
        if (Preferences.IsSet(Keys.FirePlace_Comp) || Preferences.IsSet(Keys.SinkComp))
        {
            CrySound.Stop();
            FreezeSound.Stop();
            SighSound.Play();
            Woman.SetBool(Acts.Sigh, true);
            Baby.SetBool(Acts.Sigh, true);
        }
    }
}
