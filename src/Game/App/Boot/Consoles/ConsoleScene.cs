/*
 * Shows two columns of buttons, the selected node's parent with its children and then the node's
 * own children, and an editor for that node. Clicks on nodes, switches and toggles end in Select,
 * which rebuilds the columns and has Describe fill the fields. OnFieldEdited goes the other way,
 * from the fields to the node. The localPos and localRot flags must mean the same in both
 * directions, or an edit would move the node to another place than the one shown.
 */
namespace Duvo.Game.App.Boot.Consoles;

/// <summary>The console's scene tab: walks down the tree a column at a time, and edits the node at the end of the walk.</summary>
public sealed class ConsoleScene : Component
{
    public Node columns = null!;
    public ScrollView columnTemplate = null!;
    public UButton nodeTemplate = null!;
    public Node editor = null!;
    public Label details = null!;
    public Label localPosLabel = null!;
    public Label localRotLabel = null!;
    public Label activateLabel = null!;
    public Label activateAllLabel = null!;

    /// <summary>X, y and z of the position, the Euler angles and the scale.</summary>
    public List<TextField> fields = [];

    private Node? selected;
    private bool localPos;
    private bool localRot;

    /// <summary>A text that does not parse gives 0, and so do those after it.</summary>
    public static Vector3 ToVector3(string x, string y, string z)
    {
        var vector = Vector3.Zero;
        // The chain stops at the first failure, where TryParse has written 0: "1", "x", "3" gives
        // (1, 0, 0).
        _ = float.TryParse(x, out vector.X) && float.TryParse(y, out vector.Y) && float.TryParse(z, out vector.Z);
        return vector;
    }

    public void OnLocalPosClick()
    {
        localPos = !localPos;
        Select(selected);
    }

    public void OnLocalRotClick()
    {
        localRot = !localRot;
        Select(selected);
    }

    public void OnActivateClick() => Switch(selected is null ? [] : [selected]);

    public void OnActivateAllClick() => Switch(selected?.Tree() ?? []);

    public void OnFieldEdited()
    {
        // The node may have been destroyed by the game since it was selected.
        if (!selected.IsAlive())
        {
            return;
        }

        var (position, angles) = (Row(0), Row(1));
        var parent = selected.Parent;
        // Position is in world space, so a local value goes through the parent first. A root has
        // no parent, and its values are taken as they stand.
        selected.Position = localPos && parent is not null ? parent.TransformPoint(position) : position;
        // The parent's rotation stands on the left, which turns a local rotation into a world one;
        // the identity leaves the angles as typed.
        selected.Rotation = (localRot && parent is not null ? parent.Rotation : Quaternion.Identity) * Rotations.Euler(angles);
        selected.LocalScale = Row(2);

        // Row 1 reads fields 3, 4 and 5, so the list must hold nine fields in the order of
        // position, angles and scale.
        Vector3 Row(int row) => ToVector3(fields[3 * row].Text, fields[3 * row + 1].Text, fields[3 * row + 2].Text);
    }

    /// <summary>
    /// Selecting again picks up changes made to the tree while the tab was hidden.
    /// </summary>
    protected override void OnEnable() => Select(selected);

    private void Switch(List<Node> nodes)
    {
        // The first node decides for the whole list: if it is inactive all are switched on,
        // otherwise all off, so a mixed tree ends up uniform. An empty list changes nothing.
        var active = nodes is [{ ActiveSelf: false }, ..];
        nodes.ForEach(node => node.SetActive(active));
        Select(selected);
    }

    private void Select(Node? node)
    {
        // A destroyed node counts as no selection, which brings back the list of roots and hides
        // the editor.
        selected = node.IsAlive() ? node : null;
        foreach (var column in columns.Children)
        {
            column.Destroy();
        }

        // Only the selection's own level and the one below fit side by side; the label gives the rest of the way.
        AddColumn(selected?.Parent is { } parent ? [parent, .. parent.Children] : [.. Scenes.Roots.Where(root => root.ActiveSelf || root == selected)]);
        AddColumn([.. selected?.Children ?? []]);
        editor.SetActive(selected is not null);
        if (selected is not null)
        {
            Describe(selected);
        }
    }

    private void AddColumn(List<Node> nodes)
    {
        var column = Node.Instantiate(columnTemplate, columns);
        foreach (var node in nodes)
        {
            var button = Node.Instantiate(nodeTemplate, column.content);
            var label = button.Node.GetInChildren<Label>()!;
            // The parent's button reads ".." and leads back up; others show name and number of
            // children, such as "Door:3".
            label.Text = node == selected?.Parent ? ".." : $"{node.Name}:{node.Children.Count}";
            label.Color = node == selected ? Color.Green : node.ActiveSelf ? Color.White : Color.Gray;
            button.onClick.Add(() => Select(node));
        }
    }

    private void Describe(Node node)
    {
        Vector3[] rows = [localPos ? node.LocalPosition : node.Position, localRot ? node.LocalEulerAngles : node.EulerAngles, node.LocalScale];
        foreach (var (index, field) in fields.Index())
        {
            // Index 4 is rows[1][1], the y angle. Filling a field without notifying keeps it from
            // counting as an edit, which would write the rounded values back to the node.
            field.SetTextWithoutNotify($"{rows[index / 3][index % 3]:0.00}");
        }

        details.Text = $"{node.Path}   Tag: {node.Tag}   Layer: {node.Layer}";
        (localPosLabel.Text, localRotLabel.Text) = ($"Local? {localPos}", $"Local? {localRot}");
        activateLabel.Text = node.ActiveSelf ? "Deactivate" : "Activate";
        activateAllLabel.Text = node.ActiveSelf ? "Deactivate Recursively" : "Activate Recursively";
    }
}
