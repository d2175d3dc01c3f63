/*
 * Keeps the driving preferences in the plain store: control scheme, gearbox, units and a switch
 * for each assistant. The first three are stored as the number of their enumeration member, so
 * renumbering those members would change what an existing save means. The assistants instead have
 * the member name in the key.
 */
namespace Plinthwick;

public static partial class Saves
{
    private const string keyControl = "vehicle_control";
    private const string keyGear = "vehicle_gearbox";
    private const string keyUnits = "vehicle_units";
    private const string keyAssistant = "vehicle_assistant";

    public static void SaveControl(VehicleSettings.MobileController value) => Prefs.SetInt(keyControl, (int)value);

    /// <summary>
    /// The cast does not check the number: one that matches no member comes back as an undefined
    /// enumeration value.
    /// </summary>
    public static VehicleSettings.MobileController LoadControl() => (VehicleSettings.MobileController)Prefs.GetInt(keyControl);

    public static void SaveGearbox(Enums.GearType value) => Prefs.SetInt(keyGear, (int)value);

    public static Enums.GearType LoadGearbox() => (Enums.GearType)Prefs.GetInt(keyGear);

    public static void SaveUnits(VehicleSettings.Units value) => Prefs.SetInt(keyUnits, (int)value);

    public static VehicleSettings.Units LoadUnits() => (VehicleSettings.Units)Prefs.GetInt(keyUnits);

    public static void SaveAssistantState(Enums.AssistantType type, bool value) => PrefsX.SetBool(Key(keyAssistant, type), value);

    /// <summary>The first read stores the data model's start value, so a later change of that value keeps the player's choice.</summary>
    public static bool LoadAssistantState(Enums.AssistantType type)
    {
        string key = Key(keyAssistant, type);
        if (!Prefs.HasKey(key))
        {
            // A type missing from the start values leaves start false, and that false is stored
            // too, so the next read skips this branch.
            GameSettings.start.carAssistants.TryGetValue(type, out bool start);
            SaveAssistantState(type, start);
        }

        return PrefsX.GetBool(key);
    }
}
