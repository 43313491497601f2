using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>A hand plane takes the old, stained finish off the side table, curling shavings as it goes.</summary>
public sealed class Table_Randha : TableToolWork
{
    /// <summary>Played while the plane shaves; it ends by itself.</summary>
    public required Sound toolSound { get; init; }

    /// <summary>The shavings.</summary>
    public required Particles RubParticles { get; init; }

    /// <summary>What a release stops.</summary>
    public void StopWorking()
    {
        toolSound.Stop();
        RubParticles.Stop();
    }

    protected override ToolDrag NewDrag() => new DragOutTable_ScarapperTool { _Randha = this };

    protected override void Working(float before)
    {
        if (Mask.Erased != before)
        {
            if (!toolSound.IsPlaying)
            {
                toolSound.Play();
            }

            RubParticles.PlayAt(Drag?.End ?? DragObj.WorldPosition);
        }
    }

    protected override void Completed()
    {
        StopWorking();
        Close();
    }
}
