using System.Text.Json;

namespace Wardrobia.Offline;

/// <summary>JSON text that goes into a line byte for byte. Text that would break the line goes in quoted instead.</summary>
sealed record VerbatimJson(string Text)
{
    public void WriteTo(Utf8JsonWriter json)
    {
        if (!Text.AsSpan().ContainsAny('\r', '\n') && IsJson())
            json.WriteRawValue(Text, skipInputValidation: true);
        else
            json.WriteStringValue(Text);
    }

    bool IsJson()
    {
        try
        {
            JsonDocument.Parse(Text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
