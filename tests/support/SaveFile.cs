/*
 * Works on the save as text: a JSON object whose values are strings, each holding a section's own
 * JSON.
 */
namespace Tidemarch.Tests;

using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>Reads and tampers with a stored save from outside the game.</summary>
public static class SaveFile
{
    public static string Text(GameDriver game) => (string)game.Options.Store[GameDataModule.DATA_KEY];

    public static Dictionary<string, string> Sections(string text) => JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;

    /// <summary>
    /// Returns new text and leaves the game's store alone. The section must exist and hold a JSON
    /// object, or this throws.
    /// </summary>
    public static string Edit(string text, string section, Action<JsonObject> edit)
    {
        Dictionary<string, string> sections = Sections(text);
        JsonObject members = JsonNode.Parse(sections[section])!.AsObject();
        edit(members);
        sections[section] = members.ToJsonString();
        return JsonSerializer.Serialize(sections);
    }
}
