using System.Text.Json.Nodes;

namespace Wardrobia.Tests;

static class LevelUpEvents
{
    /// <summary>The mode and the level of every level-up that the game has reported.</summary>
    public static List<(string, int)> LevelUps(this Playtest game)
    {
        game.Options.Services.Flush();
        return
        [
            .. File.ReadLines(Path.Combine(game.DataFolder, "analytics", "publisher.jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Where(call => (string?)call["event"] == "develop_levelup")
                .Select(call => ((string)call["json"]!["game_name"]!, (int)call["json"]!["develop_lv"]!)),
        ];
    }
}
