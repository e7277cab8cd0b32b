namespace Tidemarch.Tests;

using System.Text.Json.Nodes;

/// <summary>Reads the analytics reports back from the log, inside a game.</summary>
public static class Analytics
{
    private const string TagEnd = "】 - ";

    public static JsonObject Parse(string line) => JsonNode.Parse(line[(line.IndexOf(TagEnd) + TagEnd.Length)..])!.AsObject();

    public static List<JsonObject> Reports(string topic) =>
        [.. ErrorWatch.Lines.Where(line => line.StartsWith($"【神策数据上报-{topic}{TagEnd}")).Select(Parse)];

    /// <summary>One number of each report on a topic, oldest first.</summary>
    public static int[] Reported(string topic, string key) => [.. Reports(topic).Select(report => (int)report[key]!)];
}
