/*
 * Keeps the chapter order for the run, backed by the store. Reading prefers the stored sequence
 * and falls back to the default order; writing adopts a playable value only while SecondTime is
 * unset, then saves it. NewLevels_Data reads the order here and passes the setter to the remote
 * configuration.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>The chapter sequence in force: the default, or the one remote sequence that a store ever adopts.</summary>
public static class FetchingLevels
{
    public static LevelSequence NewLevels
    {
        get
        {
            if (Store.Has(Keys.Level_RemoteValues))
            {
                var stored = Json.ReadOrNull<LevelSequence>(Store.GetString(Keys.Level_RemoteValues));
                // A stored order that can't be read or played leaves null here, so the return
                // below builds the default.
                Shared.m_Level = stored?.IsPlayable() == true ? stored : null;
            }

            return Shared.m_Level ??= new();
        }

        set
        {
            if (Store.Has(Keys.SecondTime))
            {
                return;
            }

            // A rejected value leaves SecondTime unset, so a later playable one can still be
            // adopted.
            if (value.Fault() is { } fault)
            {
                DebugAds.LogError(DebugTag.Firebase, $"The remote value of '{FirebaseRemote.LevelSequencesKey}' is ignored: {fault}.");
                return;
            }

            Shared.m_Level = value;
            Store.SetInt(Keys.SecondTime, 1);
            Store.SetString(Keys.Level_RemoteValues, Json.Write(value));
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "ABTests", $"{value.TestNum}");
        }
    }

    private static Preferences Store => Run.Current.Preferences;
    private static Statics Shared => Run.Current.State<Statics>();

    private sealed class Statics
    {
        public LevelSequence? m_Level;
    }
}
