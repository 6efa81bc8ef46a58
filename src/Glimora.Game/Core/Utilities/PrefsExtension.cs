/*
 * Builds further value types on the integers and strings of Preferences. A bool takes one integer
 * and a long takes two under suffixed keys; the rest become a Base64 string of one type byte
 * followed by the bytes from PackedArray. Store writes such a block, and Load checks its type byte
 * before unpacking and falls back to default values when the block does not fit. Single vectors,
 * quaternions and colours take the same path as arrays of one element.
 */
using System.Buffers.Text;

namespace Glimora.Game;

/// <summary>Stores further kinds of value in the preference store. The store refuses nothing, so every setter answers true.</summary>
public static class PrefsExtension
{
    /// <summary>
    /// Both suffixes are part of the stored keys, so changing one would leave long values already
    /// saved unread.
    /// </summary>
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    public static bool SetBool(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        return true;
    }

    /// <summary>
    /// Only a stored 1 reads as true; other integers read as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static bool SetLong(string key, long value)
    {
        // The cast keeps the low 32 bits, so this half can be negative: 3000000000 is stored as
        // -1294967296 with a high half of 0.
        Preferences.SetInt(key + LowBits, (int)value);
        Preferences.SetInt(key + HighBits, (int)(value >> 32));
        return true;
    }

    /// <summary>
    /// The cast to uint stops a negative low half from spreading its sign over the high half:
    /// -1294967296 becomes 3000000000 again. Each half that is missing falls back to the same half
    /// of the default.
    /// </summary>
    public static long GetLong(string key, long defaultValue = 0) =>
        ((long)Preferences.GetInt(key + HighBits, (int)(defaultValue >> 32)) << 32) | (uint)Preferences.GetInt(key + LowBits, (int)defaultValue);

    public static bool SetVector2(string key, Vector2 value) => SetFloats(key, value);
    public static bool SetVector3(string key, Vector3 value) => SetFloats(key, value);
    public static bool SetQuaternion(string key, Quaternion value) => SetFloats(key, value);
    public static bool SetColor(string key, Color value) => SetFloats(key, value);

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) => GetFloats(key, defaultValue);
    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => GetFloats(key, defaultValue);
    /// <summary>
    /// The default of the struct is all zeros, which is not a rotation, so a null default stands
    /// for the identity.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion? defaultValue = null) => GetFloats(key, defaultValue ?? Quaternion.Identity);
    public static Color GetColor(string key, Color defaultValue = default) => GetFloats(key, defaultValue);

    public static bool SetFloatArray(string key, float[] values) => Store(key, ArrayType.Float, PackedArray.OfNumbers(values));
    public static bool SetIntArray(string key, int[] values) => Store(key, ArrayType.Int32, PackedArray.OfNumbers(values));
    public static bool SetBoolArray(string key, bool[] values) => Store(key, ArrayType.Bool, PackedArray.OfFlags(values));
    public static bool SetStringArray(string key, string[] values) => Store(key, ArrayType.String, PackedArray.OfTexts(values));
    public static bool SetVector2Array(string key, Vector2[] values) => Store(key, ArrayType.Vector2, PackedArray.OfNumbers(values));
    public static bool SetVector3Array(string key, Vector3[] values) => Store(key, ArrayType.Vector3, PackedArray.OfNumbers(values));
    public static bool SetQuaternionArray(string key, Quaternion[] values) => Store(key, ArrayType.Quaternion, PackedArray.OfNumbers(values));
    public static bool SetColorArray(string key, Color[] values) => Store(key, ArrayType.Color, PackedArray.OfNumbers(values));

    public static float[] GetFloatArray(string key, float defaultValue = 0, int defaultSize = 0) =>
        Load(key, ArrayType.Float, PackedArray.Numbers<float>, defaultValue, defaultSize);

    public static int[] GetIntArray(string key, int defaultValue = 0, int defaultSize = 0) =>
        Load(key, ArrayType.Int32, PackedArray.Numbers<int>, defaultValue, defaultSize);

    public static bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
        Load(key, ArrayType.Bool, PackedArray.Flags, defaultValue, defaultSize);

    public static string[] GetStringArray(string key, string defaultValue = "", int defaultSize = 0) =>
        Load(key, ArrayType.String, PackedArray.Texts, defaultValue, defaultSize);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue = default, int defaultSize = 0) =>
        Load(key, ArrayType.Vector2, PackedArray.Numbers<Vector2>, defaultValue, defaultSize);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue = default, int defaultSize = 0) =>
        Load(key, ArrayType.Vector3, PackedArray.Numbers<Vector3>, defaultValue, defaultSize);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue = default, int defaultSize = 0) =>
        Load(key, ArrayType.Quaternion, PackedArray.Numbers<Quaternion>, defaultValue, defaultSize);

    public static Color[] GetColorArray(string key, Color defaultValue = default, int defaultSize = 0) =>
        Load(key, ArrayType.Color, PackedArray.Numbers<Color>, defaultValue, defaultSize);

    public static void ShowArrayType(string key)
    {
        // A key without a readable block logs nothing.
        if (Block(key) is [var type, ..])
        {
            Log.Info($"{key} is a {(ArrayType)type} array");
        }
    }

    /// <summary>
    /// The block is tagged Float whatever T is, so a Vector2 saved here can be read by
    /// GetFloatArray as two numbers, but not by GetVector2Array, which expects its own tag.
    /// </summary>
    private static bool SetFloats<T>(string key, T value) where T : unmanaged => Store(key, ArrayType.Float, PackedArray.OfNumbers([value]));

    /// <summary>
    /// The fallback size of 0 yields an empty array, which fails the one-element pattern and so
    /// selects defaultValue. The pattern also rejects a value of another size: a 16-byte Quaternion
    /// read as Vector2 gives two elements.
    /// </summary>
    private static T GetFloats<T>(string key, T defaultValue) where T : unmanaged =>
        Load(key, ArrayType.Float, PackedArray.Numbers<T>, defaultValue, 0) is [var value] ? value : defaultValue;

    private static bool Store(string key, ArrayType type, byte[] packed)
    {
        // The type byte comes first, so the int array holding just 1 is packed as the five bytes
        // 1, 1, 0, 0, 0.
        Preferences.SetString(key, Convert.ToBase64String([(byte)type, .. packed]));
        return true;
    }

    private static T[] Load<T>(string key, ArrayType type, Func<byte[], T[]?> unpack, T defaultValue, int defaultSize)
    {
        // An empty block or another type byte gives null. A saved empty array is a block with the
        // type byte alone, and it comes back empty instead of being replaced by the defaults.
        var stored = Block(key) is [var storedType, .. var packed] && storedType == (byte)type ? unpack(packed) : null;
        return stored ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];
    }

    private static byte[] Block(string key)
    {
        var text = Preferences.GetString(key);
        // Another setter may have put ordinary text under this key, and FromBase64String would
        // throw on text that is not Base64.
        return Base64.IsValid(text) ? Convert.FromBase64String(text) : [];
    }

    /// <summary>The first byte of a stored block.</summary>
    private enum ArrayType : byte
    {
        /// <summary>
        /// These numbers, counted from 0, are what saved blocks contain. A new kind belongs at the
        /// end, since inserting or reordering would make existing blocks fail the type check or be
        /// read as another kind.
        /// </summary>
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }
}
