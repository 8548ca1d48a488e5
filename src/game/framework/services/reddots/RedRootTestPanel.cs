/// <summary>Shows the red dots at work: a tap on a leaf takes one off it and off all above it.</summary>
public sealed class RedRootTestPanel : Behaviour
{
    public const string TemplatePath = "RedRootTestPanel";

    static RedPointManager Dots => RedPointManager.Instance;

    /// <summary>Each dot's path in the tree, the text that shows its count, and the key that its callback goes by.</summary>
    static (string Path, string Text, string Key)[] Badges =>
    [
        (Dots.Root, "Root/numText", "RedRootTestPanel_Root"),
        (Dots.ModelA, "ModelA/numText", "RedRootTestPanel_ModelA"),
        (Dots.ModelA_Sub_1, "ModelA_Sub_1/numText", "RedRootTestPanel_ModelA_Sub_1"),
        (Dots.ModelA_Sub_2, "ModelA_Sub_2/numText", "RedRootTestPanel_ModelA_Sub_2"),
        (Dots.ModelB, "ModelB/numText", "RedRootTestPanel_ModelB"),
        (Dots.ModelB_Sub_1, "ModelB_Sub_1/numText", "RedRootTestPanel_ModelB_Sub_1"),
        (Dots.ModelB_Sub_2, "ModelB_Sub_2/numText", "RedRootTestPanel_ModelB_Sub_2"),
    ];

    protected override void OnStart()
    {
        foreach (var (path, text, key) in Badges)
        {
            var numText = Node.Find<Text>(text);
            Show(Dots.GetRedpointCount(path));
            Dots.SetCallBack(path, key, Show);

            void Show(int count) => numText.Value = $"{count}";
        }

        // The two models only pass their leaves' counts on.
        Node.Find<Button>("Root").Clicked += () => Dots.SearchNode(Dots.Root);
        foreach (var leaf in new[] { "ModelA_Sub_1", "ModelA_Sub_2", "ModelB_Sub_1", "ModelB_Sub_2" })
            Node.Find<Button>(leaf).Clicked += () => Dots.ChangeRedPointCount(Dots.dic[leaf], -1);
    }

    protected override void OnDestroy()
    {
        foreach (var (path, _, key) in Badges)
            Dots.SetCallBack(path, key, null);
    }
}
