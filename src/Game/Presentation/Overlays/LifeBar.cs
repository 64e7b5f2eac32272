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

    /// <summary>Which of its spots the layout last gave the bar; it is kept while nothing clearly better turns up.</summary>
    internal int Spot { get; set; }

    /// <summary>Half the width and the height of the unit's figure in world units, once the layout has measured it.</summary>
    internal Vector2? Figure { get; set; }

    /// <summary>Which of the layout's passes last placed the bar, and from where: its point, size, unit's body and selection.</summary>
    internal int LaidOut { get; set; }

    internal (Vector2 Pin, Vector2 Size, Rect Body, bool Selected) LaidOutFrom { get; set; }

    /// <summary>The trunk and head of the unit on the screen, from its feet up, as the layout last measured them.</summary>
    internal Rect Torso { get; set; }

    /// <summary>Whether the layout found the unit wholly beyond the edges of the screen, where its bar is not shown.</summary>
    internal bool OutOfView { get; set; }

    /// <summary>The renderers of the unit's figure, found when it was first measured.</summary>
    internal FigureRenderer[]? Figures { get; set; }

    public void SetHealth(int current, int total)
    {
        if (total > 0)
        {
            healthOpponentFillImage.FillAmount = healthPlayerFillImage.FillAmount = (float)current / total;
        }

        healthTxt.Text = Numbers.Whole(current);
        hasFallen = total > 0 && current <= 0;
    }

    public void SetAllegeance(bool isAlly)
    {
        healthPlayerFillImage.Node.SetActive(isAlly);
        healthOpponentFillImage.Node.SetActive(!isAlly);
    }

    public void SetLevel(int level) => levelTxt.Text = Numbers.Whole(level);

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        levelSupport.SetActive(selected);
        statusContainer.SetActive(selected);
    }

    public void SetMovementActionAvailable(bool available) => movementObjAvailable?.SetActive(available);

    public void SetAttackActionAvailable(bool available) => actionObjAvailable?.SetActive(available);

    public void SetMovementActionSelected(bool selected) => movementObjSelected?.SetActive(selected);

    public void SetAttackActionSelected(bool selected) => actionObjSelected?.SetActive(selected);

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
        }
    }

    public void RemoveStatus(string id)
    {
        if (statusIcons.Remove(id, out var icon))
        {
            icon.Destroy();
        }
    }

    public void ClearAllStatus()
    {
        foreach (var icon in statusIcons.Values)
        {
            icon.Destroy();
        }

        statusIcons.Clear();
    }

    protected override void OnCreate() => actionsContainer?.SetActive(false);

    /// <summary>
    /// The first bar of the container places them all, so that each finds its spot among bars that are already where they will be drawn
    /// this frame, whatever order the frame's updates run in. A floating text that runs first has them placed before it finds its own.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Node.Parent is not { } container)
        {
            Pin();
            return;
        }

        var children = container.Children;
        var first = 0;
        while (first < children.Count && children[first].Get<LifeBar>() is null) first++;
        if (first == children.Count || children[first] != Node) return;

        BarLayout.PlaceOnce(container);
    }

    /// <summary>Puts the bar over its unit, unmoved, and tells whether it shows.</summary>
    internal bool Pin()
    {
        ((RectNode)Node).AnchoredPosition = Vector2.Zero;
        return Pin(Projection.Now);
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

        var shows = CharacterAnchor.ActiveInHierarchy && !hasFallen;
        body.SetActive(shows && !OutOfView);
        var node = (RectNode)Node;
        node.AnchorMin = node.AnchorMax = projection.ToViewport(CharacterAnchor.Position + projection.Down * CharacterLifebarDisplayOffset);
        return shows && Node.ActiveInHierarchy;
    }
}
