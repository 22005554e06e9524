/*
 * Keeps the device settings in memory as boxed ints and floats, so that reads are answered from
 * the map alone. InitSave has to run before the first read: it takes each key's preference or
 * default through SetInt or SetFloat, which fill the map and the preference together. Later
 * changes take the same two methods, which leave calling Save to their caller.
 */
namespace Tolvane.Game.State;

/// <summary>A cache of the <see cref="LocalSaveKey"/> settings, written through to the device preferences.</summary>
public static class LocalSaveManager
{
    private static readonly Dictionary<LocalSaveKey, object> saveMap = [];

    /// <summary>Every other setting is a whole number that starts at 0.</summary>
    private static readonly Dictionary<LocalSaveKey, (float Default, float Least, float Most)> FloatSettings = new()
    {
        [LocalSaveKey.GameSetting_CameraRotationSensitivityValue] = (0.5f, float.NegativeInfinity, float.PositiveInfinity),
        [LocalSaveKey.GameSetting_CameraDistance] = (6, 4, 8),
        [LocalSaveKey.GameSetting_CameraFocusTagetSpeed] = (2.5f, 1, 10),
    };

    /// <summary>Fills the cache, creating the preferences that are missing.</summary>
    public static void InitSave() => Device.Preferences.Batch(() =>
    {
        foreach (var key in Enum.GetValues<LocalSaveKey>())
        {
            if (FloatSettings.TryGetValue(key, out var range))
            {
                // A stored camera distance of 12 becomes 8 and is written back as 8. SetFloat
                // itself does not clamp, so the ranges hold only for what is loaded here.
                SetFloat(key, Math.Clamp(Device.Preferences.GetFloat(key.ToString(), range.Default), range.Least, range.Most));
            }
            else
            {
                SetInt(key, Device.Preferences.GetInt(key.ToString()));
            }
        }

        Save();
    });

    public static void SetInt(LocalSaveKey key, int value)
    {
        saveMap[key] = value;
        Device.Preferences.SetInt(key.ToString(), value);
    }

    public static void SetFloat(LocalSaveKey key, float value)
    {
        saveMap[key] = value;
        Device.Preferences.SetFloat(key.ToString(), value);
    }

    public static void Save() => Device.Preferences.Save();

    public static int GetInt(LocalSaveKey key) => Get<int>(key);

    public static float GetFloat(LocalSaveKey key) => Get<float>(key);

    private static T Get<T>(LocalSaveKey key)
        where T : struct
    {
        if (saveMap.TryGetValue(key, out var value))
        {
            // Unboxing needs the exact type: GetInt on a key that was set as a float throws
            // InvalidCastException.
            return (T)value;
        }

        Log.Error($"Missed LocalSave: {key}");
        return default;
    }
}
