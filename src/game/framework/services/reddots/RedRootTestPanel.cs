/// <summary>Shows the red dots at work: a tap on a leaf takes one off it and off all above it.</summary>
public sealed class RedRootTestPanel : Behaviour
{
    public const string TemplatePath = "RedRootTestPanel";

    static RedPointManager Dots => RedPointManager.Instance;

    protected override void OnStart()
    {
        foreach (var (name, path) in Dots.dic)
        {
            var numText = Node.Find<Text>(name + "/numText");
            Show(Dots.GetRedpointCount(path));
            Dots.SetCallBack(path, KeyFor(name), Show);

            void Show(int count) => numText.Value = $"{count}";
        }

        Node.Find<Button>("Root").Clicked += () => Dots.SearchNode(Dots.Root);
        foreach (var leaf in new[] { "ModelA_Sub_1", "ModelA_Sub_2", "ModelB_Sub_1", "ModelB_Sub_2" })
            Node.Find<Button>(leaf).Clicked += () => Dots.ChangeRedPointCount(Dots.dic[leaf], -1);
    }

    protected override void OnDestroy()
    {
        foreach (var (name, path) in Dots.dic)
            Dots.SetCallBack(path, KeyFor(name), null);
    }

    static string KeyFor(string name) => "RedRootTestPanel_" + name;
}
