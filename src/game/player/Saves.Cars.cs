/*
 * Reads and writes one styling value of one car at a time, as thin calls on the key-value stores
 * with no state or cache of its own. A setting is a constant prefix with four methods, Save, Load,
 * Is and Delete, which build the same key from that prefix and the car's identifier. Load returns
 * a bare value that does not show whether anything was stored, so the matching Is method answers
 * that question. The settings are independent: saving or deleting one touches no other, and
 * clearing a whole car takes one Delete call per setting.
 */
namespace Plinthwick;

public static partial class Saves
{
    /// <summary>
    /// Each car's styling, under keys that end in the car's identifier. The camera keys live in the plain store, the rest in
    /// the encrypted one. A car the player never styled has none of them and shows its stock look.
    /// </summary>
    public static class Cars
    {
        /// <summary>
        /// These prefixes are part of the saved data: after a change to one, values stored under
        /// the old text are no longer found by Load, Is or Delete. They must also stay distinct,
        /// because two settings sharing a prefix would overwrite each other for the same car.
        /// </summary>
        private const string keyBodyColor = "body_color";
        private const string keyBodyGlossiness = "body_glossiness";
        private const string keyBodyMetallic = "body_metallic";
        private const string keyHoodStyle = "hood_style";
        /// <summary>
        /// The three custom hood entries are stored apart from the style, so a change of style
        /// leaves them in place to be read again later.
        /// </summary>
        private const string keyHoodCustomColor = "hood_custom_color";
        private const string keyHoodCustomGlossiness = "hood_custom_glossiness";
        private const string keyHoodCustomMetallic = "hood_custom_metallic";
        private const string keyRimsColor = "rims_color";
        private const string keyRimsMetallic = "rims_metallic";
        private const string keyCalipersColor = "calipers_color";
        private const string keyCalipersGlossiness = "calipers_glossiness";
        private const string keyVinyl = "vinyl";
        private const string keyVinylColor = "vinyl_color";
        private const string keyVinylTransparency = "vinyl_transparency";
        private const string keyVinylGlossiness = "vinyl_glossiness";
        private const string keyWindowColor = "window_color";
        private const string keyRims = "rims";
        private const string keyTires = "tires";
        private const string keyUnderglowHue = "underglow_hue";
        private const string keyUnderglowBrightness = "underglow_brightness";
        private const string keyStanceCamber = "stance_camber";
        private const string keyStanceHeight = "stance_height";
        /// <summary>
        /// A method added for one of the camera settings must use the same store as its siblings;
        /// through SecurePrefs it would look in a different place from the one Save wrote to.
        /// </summary>
        private const string keyCameraDefault = "camera_default";
        private const string keyCameraDistance = "camera_distance";
        private const string keyCameraHeight = "camera_height";
        private const string keyCameraAngle = "camera_angle";

        /// <summary>
        /// The whole colour goes to the store in one call under one key, so its components are
        /// saved, found and deleted together.
        /// </summary>
        public static void SaveBodyColor(int carID, Color value) => SecurePrefs.SetColor(Key(keyBodyColor, carID), value);

        /// <summary>
        /// Color is a plain value, so the result cannot say that the car has no colour of its own;
        /// IsBodyColor tells the two cases apart.
        /// </summary>
        public static Color LoadBodyColor(int carID) => SecurePrefs.GetColor(Key(keyBodyColor, carID));

        public static bool IsBodyColor(int carID) => SecurePrefs.HasKey(Key(keyBodyColor, carID));

        /// <summary>
        /// Removes the key instead of writing a neutral colour, because the mere presence of the
        /// key is what IsBodyColor reports.
        /// </summary>
        public static void DeleteBodyColor(int carID) => SecurePrefs.DeleteKey(Key(keyBodyColor, carID));

        /// <summary>
        /// The number is passed on unchanged. No range is enforced here or in the other float
        /// settings, so limits belong to the caller.
        /// </summary>
        public static void SaveBodyGlossiness(int carID, float value) => SecurePrefs.SetFloat(Key(keyBodyGlossiness, carID), value);

        public static float LoadBodyGlossiness(int carID) => SecurePrefs.GetFloat(Key(keyBodyGlossiness, carID));

        public static bool IsBodyGlossiness(int carID) => SecurePrefs.HasKey(Key(keyBodyGlossiness, carID));

        public static void DeleteBodyGlossiness(int carID) => SecurePrefs.DeleteKey(Key(keyBodyGlossiness, carID));

        public static void SaveBodyMetallic(int carID, float value) => SecurePrefs.SetFloat(Key(keyBodyMetallic, carID), value);

        public static float LoadBodyMetallic(int carID) => SecurePrefs.GetFloat(Key(keyBodyMetallic, carID));

        public static bool IsBodyMetallic(int carID) => SecurePrefs.HasKey(Key(keyBodyMetallic, carID));

        public static void DeleteBodyMetallic(int carID) => SecurePrefs.DeleteKey(Key(keyBodyMetallic, carID));

        /// <summary>
        /// The enum is widened to a float for storage. A float holds whole numbers exactly up to
        /// 16,777,216, so a small member number survives the round trip. Save and Load must keep
        /// the same type, since existing saves were written as floats.
        /// </summary>
        public static void SaveHoodStyle(int carID, Enums.Hood value) => SecurePrefs.SetFloat(Key(keyHoodStyle, carID), (float)value);

        /// <summary>
        /// Goes back in two steps: a stored 2.0 becomes the int 2, then the member with that
        /// number. The cast does not check that such a member exists, so a number unknown to the
        /// enum comes through as an unnamed value.
        /// </summary>
        public static Enums.Hood LoadHoodStyle(int carID) => (Enums.Hood)(int)SecurePrefs.GetFloat(Key(keyHoodStyle, carID));

        /// <summary>
        /// Looks at the key and not at the value: a style whose number is 0 still counts as saved,
        /// which comparing LoadHoodStyle with 0 would miss.
        /// </summary>
        public static bool IsHoodStyle(int carID) => SecurePrefs.HasKey(Key(keyHoodStyle, carID));

        /// <summary>
        /// Drops the style alone; the custom colour, glossiness and metallic keep their keys until
        /// their own Delete methods run.
        /// </summary>
        public static void DeleteHoodStyle(int carID) => SecurePrefs.DeleteKey(Key(keyHoodStyle, carID));

        public static void SaveHoodCustomColor(int carID, Color value) => SecurePrefs.SetColor(Key(keyHoodCustomColor, carID), value);

        public static Color LoadHoodCustomColor(int carID) => SecurePrefs.GetColor(Key(keyHoodCustomColor, carID));

        public static bool IsHoodCustomColor(int carID) => SecurePrefs.HasKey(Key(keyHoodCustomColor, carID));

        public static void DeleteHoodCustomColor(int carID) => SecurePrefs.DeleteKey(Key(keyHoodCustomColor, carID));

        /// <summary>
        /// Has its own prefix, so one car can hold, say, 0.8 for the body and 0.2 for the hood.
        /// </summary>
        public static void SaveHoodCustomGlossiness(int carID, float value) => SecurePrefs.SetFloat(Key(keyHoodCustomGlossiness, carID), value);

        public static float LoadHoodCustomGlossiness(int carID) => SecurePrefs.GetFloat(Key(keyHoodCustomGlossiness, carID));

        public static bool IsHoodCustomGlossiness(int carID) => SecurePrefs.HasKey(Key(keyHoodCustomGlossiness, carID));

        public static void DeleteHoodCustomGlossiness(int carID) => SecurePrefs.DeleteKey(Key(keyHoodCustomGlossiness, carID));

        public static void SaveHoodCustomMetallic(int carID, float value) => SecurePrefs.SetFloat(Key(keyHoodCustomMetallic, carID), value);

        public static float LoadHoodCustomMetallic(int carID) => SecurePrefs.GetFloat(Key(keyHoodCustomMetallic, carID));

        public static bool IsHoodCustomMetallic(int carID) => SecurePrefs.HasKey(Key(keyHoodCustomMetallic, carID));

        public static void DeleteHoodCustomMetallic(int carID) => SecurePrefs.DeleteKey(Key(keyHoodCustomMetallic, carID));

        public static void SaveRimsColor(int carID, Color value) => SecurePrefs.SetColor(Key(keyRimsColor, carID), value);

        public static Color LoadRimsColor(int carID) => SecurePrefs.GetColor(Key(keyRimsColor, carID));

        public static bool IsRimsColor(int carID) => SecurePrefs.HasKey(Key(keyRimsColor, carID));

        public static void DeleteRimsColor(int carID) => SecurePrefs.DeleteKey(Key(keyRimsColor, carID));

        /// <summary>
        /// Rims pair their colour with a metallic value, while calipers pair theirs with
        /// glossiness. Code that copies a finish from one to the other has no entry for the
        /// remaining value.
        /// </summary>
        public static void SaveRimsMetallic(int carID, float value) => SecurePrefs.SetFloat(Key(keyRimsMetallic, carID), value);

        public static float LoadRimsMetallic(int carID) => SecurePrefs.GetFloat(Key(keyRimsMetallic, carID));

        public static bool IsRimsMetallic(int carID) => SecurePrefs.HasKey(Key(keyRimsMetallic, carID));

        public static void DeleteRimsMetallic(int carID) => SecurePrefs.DeleteKey(Key(keyRimsMetallic, carID));

        public static void SaveCalipersColor(int carID, Color value) => SecurePrefs.SetColor(Key(keyCalipersColor, carID), value);

        public static Color LoadCalipersColor(int carID) => SecurePrefs.GetColor(Key(keyCalipersColor, carID));

        public static bool IsCalipersColor(int carID) => SecurePrefs.HasKey(Key(keyCalipersColor, carID));

        public static void DeleteCalipersColor(int carID) => SecurePrefs.DeleteKey(Key(keyCalipersColor, carID));

        public static void SaveCalipersGlossiness(int carID, float value) => SecurePrefs.SetFloat(Key(keyCalipersGlossiness, carID), value);

        public static float LoadCalipersGlossiness(int carID) => SecurePrefs.GetFloat(Key(keyCalipersGlossiness, carID));

        public static bool IsCalipersGlossiness(int carID) => SecurePrefs.HasKey(Key(keyCalipersGlossiness, carID));

        public static void DeleteCalipersGlossiness(int carID) => SecurePrefs.DeleteKey(Key(keyCalipersGlossiness, carID));

        /// <summary>
        /// Written with SetInt and read with GetInt; the pair must change together, or values
        /// already saved would be read as the wrong type.
        /// </summary>
        public static void SaveVinyl(int carID, int value) => SecurePrefs.SetInt(Key(keyVinyl, carID), value);

        /// <summary>
        /// The number comes back with no check that a vinyl with that number exists.
        /// </summary>
        public static int LoadVinyl(int carID) => SecurePrefs.GetInt(Key(keyVinyl, carID));

        public static bool IsVinyl(int carID) => SecurePrefs.HasKey(Key(keyVinyl, carID));

        /// <summary>
        /// Removes only the choice of vinyl. Its colour, transparency and glossiness stay stored
        /// and are found again if another vinyl is saved later.
        /// </summary>
        public static void DeleteVinyl(int carID) => SecurePrefs.DeleteKey(Key(keyVinyl, carID));

        public static void SaveVinylColor(int carID, Color value) => SecurePrefs.SetColor(Key(keyVinylColor, carID), value);

        public static Color LoadVinylColor(int carID) => SecurePrefs.GetColor(Key(keyVinylColor, carID));

        public static bool IsVinylColor(int carID) => SecurePrefs.HasKey(Key(keyVinylColor, carID));

        public static void DeleteVinylColor(int carID) => SecurePrefs.DeleteKey(Key(keyVinylColor, carID));

        /// <summary>
        /// Kept beside the colour under a key of its own, so a change of transparency does not
        /// rewrite the colour.
        /// </summary>
        public static void SaveVinylTransparency(int carID, float value) => SecurePrefs.SetFloat(Key(keyVinylTransparency, carID), value);

        public static float LoadVinylTransparency(int carID) => SecurePrefs.GetFloat(Key(keyVinylTransparency, carID));

        public static bool IsVinylTransparency(int carID) => SecurePrefs.HasKey(Key(keyVinylTransparency, carID));

        public static void DeleteVinylTransparency(int carID) => SecurePrefs.DeleteKey(Key(keyVinylTransparency, carID));

        public static void SaveVinylGlossiness(int carID, float value) => SecurePrefs.SetFloat(Key(keyVinylGlossiness, carID), value);

        public static float LoadVinylGlossiness(int carID) => SecurePrefs.GetFloat(Key(keyVinylGlossiness, carID));

        public static bool IsVinylGlossiness(int carID) => SecurePrefs.HasKey(Key(keyVinylGlossiness, carID));

        public static void DeleteVinylGlossiness(int carID) => SecurePrefs.DeleteKey(Key(keyVinylGlossiness, carID));

        public static void SaveWindowColor(int carID, Color value) => SecurePrefs.SetColor(Key(keyWindowColor, carID), value);

        public static Color LoadWindowColor(int carID) => SecurePrefs.GetColor(Key(keyWindowColor, carID));

        public static bool IsWindowColor(int carID) => SecurePrefs.HasKey(Key(keyWindowColor, carID));

        /// <summary>
        /// Windows have this one setting, so deleting it clears all that is stored here for them.
        /// </summary>
        public static void DeleteWindowColor(int carID) => SecurePrefs.DeleteKey(Key(keyWindowColor, carID));

        /// <summary>
        /// Only the number of the rims is replaced; a saved rims colour and metallic value carry
        /// over to the new choice.
        /// </summary>
        public static void SaveRims(int carID, int value) => SecurePrefs.SetInt(Key(keyRims, carID), value);

        public static int LoadRims(int carID) => SecurePrefs.GetInt(Key(keyRims, carID));

        public static bool IsRims(int carID) => SecurePrefs.HasKey(Key(keyRims, carID));

        public static void DeleteRims(int carID) => SecurePrefs.DeleteKey(Key(keyRims, carID));

        public static void SaveTires(int carID, int value) => SecurePrefs.SetInt(Key(keyTires, carID), value);

        public static int LoadTires(int carID) => SecurePrefs.GetInt(Key(keyTires, carID));

        public static bool IsTires(int carID) => SecurePrefs.HasKey(Key(keyTires, carID));

        public static void DeleteTires(int carID) => SecurePrefs.DeleteKey(Key(keyTires, carID));

        /// <summary>
        /// Underglow is kept as two floats instead of a Color, so a reader needs both entries and
        /// can meet a car with only one of them saved.
        /// </summary>
        public static void SaveUnderglowHue(int carID, float value) => SecurePrefs.SetFloat(Key(keyUnderglowHue, carID), value);

        public static float LoadUnderglowHue(int carID) => SecurePrefs.GetFloat(Key(keyUnderglowHue, carID));

        public static bool IsUnderglowHue(int carID) => SecurePrefs.HasKey(Key(keyUnderglowHue, carID));

        public static void DeleteUnderglowHue(int carID) => SecurePrefs.DeleteKey(Key(keyUnderglowHue, carID));

        public static void SaveUnderglowBrightness(int carID, float value) => SecurePrefs.SetFloat(Key(keyUnderglowBrightness, carID), value);

        public static float LoadUnderglowBrightness(int carID) => SecurePrefs.GetFloat(Key(keyUnderglowBrightness, carID));

        public static bool IsUnderglowBrightness(int carID) => SecurePrefs.HasKey(Key(keyUnderglowBrightness, carID));

        public static void DeleteUnderglowBrightness(int carID) => SecurePrefs.DeleteKey(Key(keyUnderglowBrightness, carID));

        /// <summary>
        /// Negative numbers pass through like any others: -2.5 is handed to the store as it is.
        /// </summary>
        public static void SaveStanceCamber(int carID, float value) => SecurePrefs.SetFloat(Key(keyStanceCamber, carID), value);

        public static float LoadStanceCamber(int carID) => SecurePrefs.GetFloat(Key(keyStanceCamber, carID));

        public static bool IsStanceCamber(int carID) => SecurePrefs.HasKey(Key(keyStanceCamber, carID));

        public static void DeleteStanceCamber(int carID) => SecurePrefs.DeleteKey(Key(keyStanceCamber, carID));

        public static void SaveStanceHeight(int carID, float value) => SecurePrefs.SetFloat(Key(keyStanceHeight, carID), value);

        public static float LoadStanceHeight(int carID) => SecurePrefs.GetFloat(Key(keyStanceHeight, carID));

        /// <summary>
        /// Height and camber are tested separately: a car with only its height saved gives true
        /// here and false from IsStanceCamber.
        /// </summary>
        public static bool IsStanceHeight(int carID) => SecurePrefs.HasKey(Key(keyStanceHeight, carID));

        public static void DeleteStanceHeight(int carID) => SecurePrefs.DeleteKey(Key(keyStanceHeight, carID));

        /// <summary>
        /// The flag goes through PrefsX, while the other camera values, being floats, go to Prefs
        /// directly.
        /// </summary>
        public static void SaveCameraDefault(int carID, bool value) => PrefsX.SetBool(Key(keyCameraDefault, carID), value);

        /// <summary>
        /// A false result alone does not prove that false was saved; IsCameraDefault shows whether
        /// the player's choice is on record.
        /// </summary>
        public static bool LoadCameraDefault(int carID) => PrefsX.GetBool(Key(keyCameraDefault, carID));

        /// <summary>
        /// Asks Prefs although the flag is written through PrefsX, so it relies on PrefsX keeping
        /// the flag in Prefs under this same key. A change to how PrefsX names its entries would
        /// break this test and the deletion below.
        /// </summary>
        public static bool IsCameraDefault(int carID) => Prefs.HasKey(Key(keyCameraDefault, carID));

        public static void DeleteCameraDefault(int carID) => Prefs.DeleteKey(Key(keyCameraDefault, carID));

        /// <summary>
        /// Saving a distance, height or angle leaves the camera_default flag as it was; a caller
        /// that wants both changed makes both calls.
        /// </summary>
        public static void SaveCameraDistance(int carID, float value) => Prefs.SetFloat(Key(keyCameraDistance, carID), value);

        public static float LoadCameraDistance(int carID) => Prefs.GetFloat(Key(keyCameraDistance, carID));

        public static bool IsCameraDistance(int carID) => Prefs.HasKey(Key(keyCameraDistance, carID));

        public static void DeleteCameraDistance(int carID) => Prefs.DeleteKey(Key(keyCameraDistance, carID));

        public static void SaveCameraHeight(int carID, float value) => Prefs.SetFloat(Key(keyCameraHeight, carID), value);

        public static float LoadCameraHeight(int carID) => Prefs.GetFloat(Key(keyCameraHeight, carID));

        public static bool IsCameraHeight(int carID) => Prefs.HasKey(Key(keyCameraHeight, carID));

        public static void DeleteCameraHeight(int carID) => Prefs.DeleteKey(Key(keyCameraHeight, carID));

        public static void SaveCameraAngle(int carID, float value) => Prefs.SetFloat(Key(keyCameraAngle, carID), value);

        public static float LoadCameraAngle(int carID) => Prefs.GetFloat(Key(keyCameraAngle, carID));

        public static bool IsCameraAngle(int carID) => Prefs.HasKey(Key(keyCameraAngle, carID));

        /// <summary>
        /// Deleting the angle leaves the flag, distance and height stored, so resetting a car's
        /// camera takes all four camera deletions.
        /// </summary>
        public static void DeleteCameraAngle(int carID) => Prefs.DeleteKey(Key(keyCameraAngle, carID));
    }
}
