using System.Globalization;

namespace VX;

/// <summary>Typed access to the preference store.</summary>
public sealed class VeyraData : SingleTon<VeyraData>
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>A missing key is given the default for good.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        if (!HasKey(key))
            SetString(key, defaultValue);
        return Preferences.GetString(key, defaultValue);
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <inheritdoc cref="GetString"/>
    public bool GetBool(string key, bool defaultValue = false)
    {
        if (!HasKey(key))
            SetBool(key, defaultValue);
        return GetInt(key, defaultValue ? 1 : 0) == 1;
    }

    public void SetBigInt(string key, BigInteger value) => SetString(key, value.ToString(Invariant));

    /// <summary>A stored text that is no number gives the default; so does a default that is none, as zero.</summary>
    public BigInteger GetBigInt(string key, string defaultValue) =>
        BigInteger.TryParse(Preferences.GetString(key, defaultValue), Invariant, out var stored) ? stored
        : BigInteger.TryParse(defaultValue, Invariant, out var fallback) ? fallback
        : BigInteger.Zero;

    /// <summary>Appends to the list under the key.</summary>
    public void SetIntList(string key, int addValue) =>
        SetString(key, (HasKey(key) ? GetString(key) + "," : "") + addValue.ToString(Invariant));

    /// <summary>The pieces that are numbers: an empty or damaged text gives what it can, and is left as it is.</summary>
    public List<int> GetIntList(string key)
    {
        var numbers = new List<int>();
        if (HasKey(key))
            foreach (var piece in GetString(key).Split(','))
                if (int.TryParse(piece, NumberStyles.Integer, Invariant, out var number))
                    numbers.Add(number);
        return numbers;
    }

    public void Delete(string key) => Preferences.Delete(key);

    public bool HasKey(string key) => Preferences.HasKey(key);
}
