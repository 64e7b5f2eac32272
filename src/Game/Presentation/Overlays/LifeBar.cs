namespace Duvo.Game.Presentation.Overlays;

/// <summary>The widget above a unit: its health, side, level, statuses and what it can still do this turn.</summary>
public sealed class LifeBar : Component
{
    public Image healthOpponentFillImage = null!;
    public Image healthPlayerFillImage = null!;

    /// <summary>The fills of the damage preview.</summary>
    public List<Image> glowFillImages = [];
    public Node levelSupport = null!;
    public Label levelTxt = null!;
    public Label healthTxt = null!;
    public Node statusContainer = null!;
    public TextureItem statusIconTemplate = null!;
    public Node? movementObjAvailable;
    public Node? movementObjSelected;
    public Node? actionObjAvailable;
    public Node? actionObjSelected;
    public Node? actionsContainer;

    /// <summary>Everything that shows, hidden while the unit's model is.</summary>
    public Node body = null!;

    private readonly Dictionary<string, Node> statusIcons = [];

    /// <summary>A unit at no health is falling: its bar goes at once, not when its fall has been played.</summary>
    private bool hasFallen;

    /// <summary>The point of the unit's model that the bar follows.</summary>
    public Node? CharacterAnchor { get; set; }

    /// <summary>World units down the screen from the anchor.</summary>
    public float CharacterLifebarDisplayOffset { get; set; }

    internal bool IsSelected { get; private set; }

    public void SetHealth(int current, int total)
    {
        if (total > 0)
        {
            healthOpponentFillImage.FillAmount = healthPlayerFillImage.FillAmount = (float)current / total;
        }

        Write(healthTxt, Numbers.Whole(current));
        hasFallen = total > 0 && current <= 0;
    }

    public void SetAllegeance(bool isAlly)
    {
        healthPlayerFillImage.Node.SetActive(isAlly);
        healthOpponentFillImage.Node.SetActive(!isAlly);
    }

    public void SetLevel(int level) => Write(levelTxt, Numbers.Whole(level));

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        levelSupport.SetActive(selected);
        statusContainer.SetActive(selected);
        Looks++;
    }

    public void SetMovementActionAvailable(bool available) => Show(movementObjAvailable, available);

    public void SetAttackActionAvailable(bool available) => Show(actionObjAvailable, available);

    public void SetMovementActionSelected(bool selected) => Show(movementObjSelected, selected);

    public void SetAttackActionSelected(bool selected) => Show(actionObjSelected, selected);

    public void EnableDamagePrevision(bool isEnable, float damagePercent)
    {
        foreach (var glow in glowFillImages)
        {
            glow.FillAmount = damagePercent;
            glow.Node.SetActive(isEnable);
        }
    }

    public void AddStatus(string id, TextureId icon)
    {
        if (!statusIcons.ContainsKey(id))
        {
            var widget = Node.Instantiate(statusIconTemplate, statusContainer);
            widget.UpdateTexture(icon);
            statusIcons[id] = widget.Node;
            Looks++;
        }
    }

    public void RemoveStatus(string id)
    {
        if (statusIcons.Remove(id, out var icon))
        {
            icon.Destroy();
            Looks++;
        }
    }

    public void ClearAllStatus()
    {
        foreach (var icon in statusIcons.Values)
        {
            icon.Destroy();
        }

        statusIcons.Clear();
        Looks++;
    }

    protected override void OnCreate() => actionsContainer?.SetActive(false);

    /// <summary>A new number may be wider or narrower than the last, so the bar is measured again.</summary>
    private void Write(Label label, string text)
    {
        if (label.Text == text) return;
        label.Text = text;
        Looks++;
    }

    private void Show(Node? part, bool shown)
    {
        if (part is null || part.ActiveSelf == shown) return;
        part.SetActive(shown);
        Looks++;
    }

    /// <summary>Counts the changes to what the bar shows, so that the layout measures it again only when it has changed.</summary>
    internal int Looks { get; private set; }

    /// <summary>
    /// The box of all that the bar draws now, and of its frame, in its own space, but for its health number; and the box of that
    /// number as it would stand at its own scale, with the point that it grows from. A label counts by the ink of its text, not by
    /// its box: a number is narrower than the room kept for it, and what stands beside a bar meets only what is drawn.
    /// </summary>
    internal (Rect Frame, Rect Number, Vector2 Middle) Drawn()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var node = (RectNode)Node;
        foreach (var (part, graphic) in body.GetAllInChildren<Graphic>(includeInactive: true).Select(graphic => (graphic.Node, (Graphic?)graphic)).Prepend((body, null)))
        {
            if (part is not RectNode rect || !Shown(rect) || graphic == healthTxt) continue;

            var box = graphic is Label label ? Inked(label, rect.Rect) : rect.Rect;
            if (box.IsEmpty) continue;
            (low, high) = Spread((low, high), node, rect, box);
        }

        var frame = low.X > high.X ? node.Rect : Rect.FromMinMax(low, high);
        if (healthTxt.Node is not RectNode number || !Shown(number) || Inked(healthTxt, number.Rect) is not { IsEmpty: false } ink) return (frame, default, default);

        var middle = node.InverseTransformPoint(number.TransformPoint(Vector3.Zero)).AsVector2();
        var (inkLow, inkHigh) = Spread((new Vector2(float.MaxValue), new Vector2(float.MinValue)), node, number, ink);
        var grown = MathF.Max(.01f, number.LocalScale.X);
        return (frame, Rect.FromMinMax(middle + (inkLow - middle) / grown, middle + (inkHigh - middle) / grown), middle);
    }

    /// <summary>The bounds grown by a box of a part, taken into the bar's own space.</summary>
    private static (Vector2 Low, Vector2 High) Spread((Vector2 Low, Vector2 High) bounds, RectNode node, RectNode part, Rect box)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, new(box.X, box.YMax), new(box.XMax, box.Y)])
        {
            var at = node.InverseTransformPoint(part.TransformPoint(new Vector3(corner, 0))).AsVector2();
            bounds = (Vector2.Min(bounds.Low, at), Vector2.Max(bounds.High, at));
        }

        return bounds;
    }

    /// <summary>The part of a label's box that its text fills; nothing for an empty label, the whole box for one that wraps.</summary>
    private static Rect Inked(Label label, Rect box)
    {
        if (label.Text == "") return default;
        if (label.wraps) return box;
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.FontSize), box.Size);
        return new Rect(box.Min + (box.Size - size) * label.alignment, size);
    }

    /// <summary>Whether the part shows with the bar, whether or not the bar itself is shown now.</summary>
    private bool Shown(Node part)
    {
        for (var at = part; at is not null && at != body; at = at.Parent)
        {
            if (!at.ActiveSelf) return false;
        }

        return true;
    }

    /// <summary>
    /// Anchors the bar over its unit, leaving where the layout moved it from there, and tells whether it shows, or would but for
    /// standing out of view.
    /// </summary>
    internal bool Pin(in Projection projection)
    {
        if (!CharacterAnchor.IsAlive())
        {
            return false;
        }

        var node = (RectNode)Node;
        node.AnchorAt(projection.ToViewport(CharacterAnchor.Position + projection.Down * CharacterLifebarDisplayOffset));
        var shows = CharacterAnchor.ActiveInHierarchy && !hasFallen && Node.ActiveInHierarchy;
        if (!shows) body.SetActive(false);
        return shows;
    }
}
