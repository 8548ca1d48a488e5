/// <summary>A developer's aid: writes the fields for a view's buttons and texts, and the lines that find them.</summary>
public class UIComponentBase : Behaviour
{
    public enum PeopertyType { Button, Text, Image, RectTransform }

    public string scriptContent = "", loadScriptContent = "";
    public string currentPrefabName = "";

    /// <summary>
    /// Starts both texts afresh, then adds to them for each button and text below the node. A node
    /// that has both gets two fields, told apart by their prefixes.
    /// </summary>
    public void Editor_InitComponent()
    {
        (scriptContent, loadScriptContent, currentPrefabName) = ("", "", Node.Name);
        // Nodes that bear the view's own name are passed over, because that name is also where
        // RecurveNamePath stops climbing.
        foreach (var rect in Node.Descendants().Where(rect => rect.Name != currentPrefabName))
        {
            if (rect.TryGet<Button>() is not null)
                scriptContent += CreateProperty(PeopertyType.Button, rect.Name, rect, "Btn");
            if (rect.TryGet<Text>() is not null && rect.Parent is { } parent)
                scriptContent += CreateProperty(PeopertyType.Text, rect.Name, rect, PrefixUnder(parent));
        }

        // A text "Title" right under the view becomes Txt_Title; under a node "Row" it becomes
        // Txt_Row_Title.
        string PrefixUnder(Transform parent) => parent.Name == currentPrefabName ? "Txt" : "Txt_" + parent.Name;
    }

    /// <summary>Returns the field's declaration, and adds the line that fills it to <see cref="loadScriptContent"/>.</summary>
    public string CreateProperty(PeopertyType peopertyType, string name, Transform tr, string parentName)
    {
        var field = string.IsNullOrEmpty(parentName) ? name : $"{parentName}_{name}";
        // For a button "Close" under "Top" the path is "Top/Close" and the field Btn_Close.
        var path = RecurveNamePath(tr, name);
        loadScriptContent += $"{field} = Editor_GetComponent<{peopertyType}>( transform.Find(\"{path}\"));\n";
        return $"public {peopertyType} {field};\n";
    }

    /// <summary>
    /// Climbs by recursion and puts each parent's name in front, until it meets the view's name,
    /// the stage's root or no parent. The path is thus relative to the view, as the Find in the
    /// written line needs.
    /// </summary>
    public string RecurveNamePath(Transform tr, string namePath) =>
        tr.Parent is { } parent && parent != Stage.Root && parent.Name != currentPrefabName
            ? RecurveNamePath(parent, $"{parent.Name}/{namePath}")
            : namePath;

    public T? Editor_GetComponent<T>(Transform tr) where T : class
    {
        // The cast answers when T is the transform's own type; otherwise the component is looked
        // up on it. A failed lookup is logged and returns null.
        var component = tr as T ?? tr.TryGet<T>();
        if (component is null)
            Log.Error(tr.Name + "   获取组件错误!");
        return component;
    }

    public virtual void Editor_LoadComponentData() => Log.Info("load  data....");
}
