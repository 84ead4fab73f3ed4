/*
 * Reads typed values from a string-keyed map and decides whether a new value differs from the
 * stored one. Each getter looks the key up, converts through TryNumber or TryWhole where needed,
 * and ends in Unreadable when no conversion fits. Set tests floats by tolerance and hands the rest
 * to SameValue, replacing the entry only on a difference. The set of reported keys is shared by
 * all maps, so equal keys in two records give one warning per kind.
 */
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// Typed reads and the change test over the record's map. Values set in this run are bool, int, float or text;
/// values read back from storage are bool, long, double or text. A value of the wrong kind or out of range is
/// logged and read as the default, never thrown.
/// </summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// The tolerance is absolute: 0.5 and 0.5000005 count as equal, while above 16 neighbouring
    /// floats lie further apart than this, so only identical values match.
    /// </summary>
    public const float proximityTolerance = 1e-6f;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Keys already reported as unreadable in this run: a value read every frame is reported once.</summary>
    static readonly HashSet<string> Reported = [];

    /// <summary>
    /// Field initialisers run before this body, so the delegate binds to the existing set; the set
    /// must therefore be cleared, not replaced.
    /// </summary>
    static DictionaryExtensions() => Statics.Register(Reported.Clear);

    public static bool IsApproximateTo(this float valueA, float valueB) => Math.Abs(valueA - valueB) <= proximityTolerance;

    public static bool GetBool(this IDictionary<string, object> dictionary, string key, bool defaultValue)
    {
        if (!dictionary.TryGetValue(key, out var stored))
            return defaultValue;
        switch (stored)
        {
            case bool b:
                return b;
            case string s when bool.TryParse(s, out var parsed):
                return parsed;
            // Numeric texts count as well: "0" gives false and "2.5" true. Other texts fall
            // through to TryNumber, which takes no text, and so give the default.
            case string s when double.TryParse(s, NumberStyles.Float, Invariant, out var number):
                return number != 0;
        }
        return TryNumber(stored, out var value) ? value != 0 : Unreadable(key, stored, "bool", defaultValue);
    }

    /// <summary>
    /// A stored 2.5 gives 2 and 3.5 gives 4; 3000000000 exceeds the int range, so Missing logs it.
    /// Missing looks the key up again to tell an absent key, which is silent, from an unreadable
    /// value.
    /// </summary>
    public static int GetInt(this IDictionary<string, object> dictionary, string key, int defaultValue) =>
        dictionary.TryGetValue(key, out var stored) && TryWhole(stored, int.MinValue, int.MaxValue, out var whole)
            ? (int)whole
            : Missing(dictionary, key, defaultValue, "int");

    public static ulong GetUlong(this IDictionary<string, object> dictionary, string key, ulong defaultValue)
    {
        if (!dictionary.TryGetValue(key, out var stored))
            return defaultValue;
        // Parsed directly as ulong, because going through a double would round large values.
        if (stored is string s && ulong.TryParse(s, NumberStyles.Integer, Invariant, out var parsed))
            return parsed;
        if (stored is long l && l >= 0)
            return (ulong)l;
        if (stored is int i && i >= 0)
            return (ulong)i;
        // The literal rounds to 2 to the power 64 as a double, so the strict comparison keeps the
        // cast in range. Negative ints and longs also arrive here and are refused.
        if (TryNumber(stored, out var d) && double.IsFinite(d) && d >= 0 && d < 18446744073709551615.0)
            return (ulong)Math.Round(d, MidpointRounding.ToEven);
        return Unreadable(key, stored, "ulong", defaultValue);
    }

    public static float GetFloat(this IDictionary<string, object> dictionary, string key, float defaultValue)
    {
        if (!dictionary.TryGetValue(key, out var stored))
            return defaultValue;
        if (stored is float f)
            return f;
        // The range test stops a double such as 1e300 from becoming infinity. Texts are not parsed
        // here, so "1.5" gives the default.
        if (TryNumber(stored, out var d) && double.IsFinite(d) && Math.Abs(d) <= float.MaxValue)
            return (float)d;
        return Unreadable(key, stored, "float", defaultValue);
    }

    public static string GetString(this IDictionary<string, object> dictionary, string key, string defaultValue)
    {
        if (!dictionary.TryGetValue(key, out var stored))
            return defaultValue;
        return stored switch
        {
            string s => s,
            bool b => b ? "True" : "False",
            float f => f.ToString("R", Invariant),
            IConvertible c => c.ToString(Invariant),
            _ => Unreadable(key, stored, "text", defaultValue),
        };
    }

    /// <summary>Adds or replaces the value; answers whether it changed. Numbers compare by value whatever their width.</summary>
    public static bool Set<T>(this IDictionary<string, object> dictionary, string key, T value) where T : notnull
    {
        if (!dictionary.TryGetValue(key, out var stored))
        {
            dictionary[key] = value;
            return true;
        }
        // The old value is narrowed to float first, since 0.1 read back as a double differs from
        // 0.1f widened. A skipped value is not stored, so small steps add up against the old one:
        // from 1, two steps of 0.0000006 cause a change at the second.
        if (value is float f && TryNumber(stored, out var old) && f.IsApproximateTo((float)old))
            return false;
        if (SameValue(stored, value))
            return false;
        dictionary[key] = value;
        return true;
    }

    static bool SameValue(object? stored, object value)
    {
        if (stored is null)
            return false;
        // Bools and texts equal only their own kind: true differs from 1, and "1" from 1.
        if (stored is bool || value is bool || stored is string || value is string)
            return stored.Equals(value);
        // Compared as longs, because doubles would merge neighbours such as 9007199254740992 and
        // 9007199254740993.
        if (IsWhole(stored) && IsWhole(value))
            return Convert.ToInt64(stored, Invariant) == Convert.ToInt64(value, Invariant);
        return TryNumber(stored, out var a) && TryNumber(value, out var b) && a.Equals(b);
    }

    static bool IsWhole(object o) => o is int or long;

    static bool TryNumber(object stored, out double value)
    {
        switch (stored)
        {
            case int i: value = i; return true;
            case long l: value = l; return true;
            case float f: value = f; return true;
            case double d: value = d; return true;
            default: value = 0; return false;
        }
    }

    /// <summary>A whole number in range: doubles round to the nearest, halves to even; texts are parsed.</summary>
    static bool TryWhole(object stored, long min, long max, out long whole)
    {
        whole = 0;
        switch (stored)
        {
            case int i:
                whole = i;
                break;
            case long l:
                whole = l;
                break;
            case string s when long.TryParse(s, NumberStyles.Integer, Invariant, out var parsed):
                whole = parsed;
                break;
            // Reached by texts that are not plain whole numbers, such as "12.5", which gives 12.
            // The 9e18 limit lies just under the largest long, so the cast cannot overflow.
            case string s when double.TryParse(s, NumberStyles.Float, Invariant, out var d) && double.IsFinite(d) && Math.Abs(d) < 9e18:
                whole = (long)Math.Round(d, MidpointRounding.ToEven);
                break;
            case float or double:
                TryNumber(stored, out var n);
                if (!double.IsFinite(n) || Math.Abs(n) >= 9e18)
                    return false;
                whole = (long)Math.Round(n, MidpointRounding.ToEven);
                break;
            default:
                return false;
        }
        return whole >= min && whole <= max;
    }

    static int Missing(IDictionary<string, object> dictionary, string key, int defaultValue, string kind) =>
        dictionary.TryGetValue(key, out var stored) ? Unreadable(key, stored, kind, defaultValue) : defaultValue;

    static T Unreadable<T>(string key, object stored, string kind, T defaultValue)
    {
        WarnOnce(key, kind, $"Prefs: the value of '{key}' ({stored}) cannot be read as {kind}; the default {defaultValue} is used.");
        return defaultValue;
    }

    /// <summary>Logs the warning the first time this key fails to read as this kind in the run.</summary>
    internal static void WarnOnce(string key, string kind, string warning)
    {
        // Kind and key together form the entry, so one key can be reported once as int and once as
        // bool.
        if (Reported.Add(kind + ":" + key))
            Log.Warning(warning);
    }
}
