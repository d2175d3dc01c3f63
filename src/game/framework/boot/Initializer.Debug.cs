/*
 * Registers the debug commands once, from the start-up's first run, after InitializeProject has
 * begun the change to the garage. Most commands call straight into the game's static systems. The
 * leaderboard commands share lType: "Type" sets it, and the other two read it when they run, not
 * when they are registered. The commands for all levels go through ForEachCareerLevel.
 */
namespace Plinthwick;

public sealed partial class Initializer
{
    private static readonly Color Green = new(0f, 1f, 0f);

    /// <summary>The debug menu's commands; each registration does nothing in a build without the menu.</summary>
    private void AddDebugCommands()
    {
        // Also empties the store behind graphics, music and sfx, so the next read of each stores
        // its start value again.
        DEBUGMENU.Add("Delete All", Prefs.DeleteAll);
        // The number typed is the enum's value: 0 is HighJump, 6 is CoinHunter.
        DEBUGMENU.AddInput<int>("Type", value => lType = (Enums.LeaderboardsType)value);
        DEBUGMENU.Add("Update type", () => GameSettings.database.m_leaderboard.Sync(lType, () => Log.Warning("updated successfull")));
        // Prints 0 both for a leaderboard with no entry yet and for one whose top list is empty.
        DEBUGMENU.Add("Check type", () => Log.Warning((GameSettings.database.m_leaderboard.collection.TryGetValue(lType, out Leaderboard.LeaderboardEntry? entry) ? entry.top.Count : 0).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        DEBUGMENU.Add("Get explosion", () => Log.Info(AudioAssets.explosionRegularList.GetRandomAudioClip()?.Name ?? ""));
        // Core.settings is read here, at registration, so the "Core" resource must load by then.
        // The setter clamps to 0..1: 1.5 becomes 1.
        DEBUGMENU.AddInput<float>("music", Core.settings.TestSetMusicMultiplier);
        DEBUGMENU.AddInput<float>("car engine", Core.settings.TestSetCarEngineMultiplier);
        // The value is a level id, not a place in the list.
        DEBUGMENU.AddInput<int>("Unlock level", value => Saves.SaveLevelComplete(Enums.LevelMode.Carrier, value), Green);
        DEBUGMENU.AddInput<int>("Lock level", value => Saves.DeleteLevelComplete(Enums.LevelMode.Carrier, value), Green);
        DEBUGMENU.Add("Unlock all levels", () => ForEachCareerLevel(id => Saves.SaveLevelComplete(Enums.LevelMode.Carrier, id)));
        DEBUGMENU.Add("Lock all levels", () => ForEachCareerLevel(id => Saves.DeleteLevelComplete(Enums.LevelMode.Carrier, id)));
        DEBUGMENU.Add("Add cash", () => Currency.Debit(new Points(Core.Enums.Currency.Cash, 1_000_000), 0.5f));
        DEBUGMENU.Add("Add coins", () => Currency.Debit(new Points(Core.Enums.Currency.Coins, 100), 0f));
        DEBUGMENU.Add("Add exp", () => Currency.Debit(new Points(Core.Enums.Currency.Experience, 100), 0f));
        DEBUGMENU.Add("Keyboard", () => MobileButtons_Custom.SetControllerType(VehicleSettings.ControllerType.Keyboard));
        DEBUGMENU.Add("Mobile", () => MobileButtons_Custom.SetControllerType(VehicleSettings.ControllerType.Mobile));
        DEBUGMENU.Add("Additional Toggle", UIDashboardDisplay_Additional.AdditionalWindowToggle);
        DEBUGMENU.Add("start", UIStart.Show);
        DEBUGMENU.Add("win", () => UIFinish.SetWin(
            new Points(Core.Enums.Currency.Cash, 1000),
            TimeSpan.FromSeconds(30),
            new UIFinish.RecordReward(Enums.Record.Personal, Core.Enums.Currency.Cash, 500)));
        DEBUGMENU.Add("lose", UIFinish.SetLose);
        DEBUGMENU.Add("Restart", () =>
        {
            Scenes.Reload();
            Log.Info("Restart");
        });
        DEBUGMENU.Add("Apply 26 Damage", () => UIHealth.RemoveHealth(26f));
        DEBUGMENU.Add("Reset To Last Local", StuntsManager.ResetToLastLocal);
        DEBUGMENU.Add("Reset To Last Saved", StuntsManager.ResetToLastSaved);
        DEBUGMENU.Add("Reset To Next", StuntsManager.ResetToNext);
        DEBUGMENU.Add("Repawn car", () => StuntsManager.RespawnCar(instant: false));
        // The start-up lives on across scenes, so a fresh "Launcher" would only destroy its own copy: the garage is loaded anew.
        DEBUGMENU.Add("Reset game", () =>
        {
            // The store is emptied before the garage loads, so its set-up finds no old values. The
            // static flags of the start-up keep their values: InitializeProject does not run
            // again, and once notFirstLoad is true the set-up shows an interstitial.
            SecurePrefs.DeleteAll();
            LoadMenu();
        });
        DEBUGMENU.Add("Endless fuel start", CanisterSystem.EndlessFuelStart);
        DEBUGMENU.Add("Endless fuel end", CanisterSystem.EndlessFuelEnd);
        DEBUGMENU.Add("Debit 500", () => Currency.Debit(new Points(Core.Enums.Currency.Cash, 500), 2f));
        // Lasts until the next scene load, whose handler in OnCreated sets the scale back to 1.
        DEBUGMENU.AddInput<float>("scale", value => Time.Scale = value, Green);
    }

    /// <summary>By the levels' ids, which their saves use; the ids start at 1, so list places would miss the last level.</summary>
    private static void ForEachCareerLevel(Action<int> action)
    {
        // An action that throws ends the walk: earlier levels stay changed, later ones untouched.
        foreach (GameSettings.Classes.Levels.Level level in GameSettings.career.collection) action(level.id);
    }
}
