/*
 * Holds named values as text in a dictionary, filled once from a JSON file by the constructor and
 * written back whole by Save. Numbers go through GetString and SetString as culture-invariant
 * text, so a file reads the same under another regional setting. Both SetString and Delete call
 * Save only when something changed, and while Batch runs, Save merely notes that a write is due.
 */
using System.Globalization;
using System.Text.Json;

namespace Tolvane.Engine;

/// <summary>Small values kept on the device by name. Every change is written at once.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    /// <summary>Far more than the game's few values need.</summary>
    private const int MostBytes = 1024 * 1024;
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string? _path;
    private readonly Dictionary<string, string> _values = [];
    private bool _isBatching;
    private bool _hasUnsavedChanges;

    /// <param name="folder">The folder of the preferences file; null keeps them in memory only.</param>
    public Preferences(string? folder)
    {
        _path = folder is null ? null : Path.Combine(folder, FileName);
        try
        {
            if (_path is not null && GuardedFile.Read(_path, MostBytes) is { } content)
            {
                // A file that holds just the JSON word null deserializes to null, which becomes an
                // empty dictionary.
                _values = JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [];
            }
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"The preferences could not be read, so the defaults hold: {error.Message}");
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key, text such as "1.5" and a number too large for an int all give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // A missing key compares as null, so a first value is stored even when it equals the
        // fallback that readers pass.
        if (_values.GetValueOrDefault(key) != value)
        {
            _values[key] = value;
            Save();
        }
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    /// <summary>Makes several changes with one write, since each write waits for the disk.</summary>
    public void Batch(Action changes)
    {
        _isBatching = true;
        try
        {
            changes();
        }
        finally
        {
            // Cleared before Save, which would otherwise only postpone the write again. Being in
            // the finally block, this also writes the changes made before an exception.
            _isBatching = false;
            if (_hasUnsavedChanges)
            {
                Save();
            }
        }
    }

    /// <summary>Writes all values out; a failure is logged.</summary>
    public void Save()
    {
        // Inside a batch this marks a write as due; outside one it clears the mark.
        _hasUnsavedChanges = _isBatching;
        if (_isBatching)
        {
            return;
        }

        try
        {
            if (_path is not null)
            {
                // Comes before the write, so that nothing is written when Hold throws because
                // another game has the folder.
                Device.Services.FolderLock?.Hold();
                AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The preferences could not be written: {error.Message}");
        }
    }
}
