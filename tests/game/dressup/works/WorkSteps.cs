using System.Text.Json;

namespace Wardrobia.Tests;

/// <summary>The steps and the looks at the disk that the tests of works share.</summary>
static class WorkSteps
{
    public const string Hoodie = """{"Body":200101,"Clothing":201002}""";

    extension(Playtest game)
    {
        public string WorksFolder => Directory.CreateDirectory(Path.Combine(game.DataFolder, "QRX_AvatarDressData")).FullName;

        public string[] WorkFiles =>
            [.. Directory.GetFiles(game.WorksFolder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

        /// <summary>The names on the gallery's cards, first to last, scrolled into sight or not.</summary>
        public string[] CardNames =>
            [.. Stage.Root.Descendants().Where(node => node is { IsShown: true, Name: "roleName" })
                .Select(node => node.Get<TextInput>().Value)];

        public Playtest PutFile(string file, string content)
        {
            File.WriteAllText(Path.Combine(game.WorksFolder, file), content);
            return game;
        }

        public Playtest PutWork(int id, string name, string? file = null, string outfit = Hoodie) => game.PutFile(
            file ?? $"AvatarData_{id}.es3",
            $$$"""{"AvatarDressData":{"roleID":{{{id}}},"BodyDataDic":{{{outfit}}},"roleName":"{{{name}}}"}}""");

        public JsonElement StoredWork(int id) =>
            JsonElement.Parse(File.ReadAllText(Path.Combine(game.WorksFolder, $"AvatarData_{id}.es3")))
                .GetProperty("AvatarDressData");

        public Playtest ToGallery() => game.ToHome().Tap("middle/fileBtn").Wait(0.4);

        public Playtest ToSaveDialog() => game.Tap("DownFunction/saveBtn").Wait(0.6);

        /// <summary>From the dress-up screen to the gallery, as a player who has already rated the game.</summary>
        public Playtest SaveAs(string name)
        {
            LocalDataManager.Instance.SaveGlobleData(ConstClass.IsRewardSave, false);
            return game.ToSaveDialog().Retype("nameBan/nameText", name).Tap("bg/saveBtn").Wait(1.2);
        }

        public Playtest RenameCard(int card, string name) => game.Retype(OnCard(card, "roleName"), name);

        public Playtest Retype(string field, string text) =>
            game.Tap(field).Press(Key.SelectAll).Press(Key.Backspace).Type(text).Press(Key.Enter);

        public Playtest EditCard(int card) => game.Tap(OnCard(card, "mb")).Wait(0.4).Tap("bg/EditBtn").Wait(1.2);

        public Playtest DeleteCard(int card) => game.Tap(OnCard(card, "delBtn")).Wait(0.4).Tap("bg/yesBtn").Wait(0.4);
    }

    /// <summary>The path to a part of the card in that place, counted from 1 among all cards, in sight or not.</summary>
    static string OnCard(int card, string part) =>
        ShownNodes.PathTo(Stage.Root.Descendants().Where(node => node.IsShown && node.Name == part).ElementAt(card - 1));
}
