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

    /// <summary>The point of the unit's model that the bar follows.</summary>
    public Node? CharacterAnchor { get; set; }

    /// <summary>World units down the screen from the anchor.</summary>
    public float CharacterLifebarDisplayOffset { get; set; }

    public void SetHealth(int current, int total)
    {
        if (total > 0)
        {
            healthOpponentFillImage.FillAmount = healthPlayerFillImage.FillAmount = (float)current / total;
        }

        healthTxt.Text = current.ToString();
    }

    public void SetAllegeance(bool isAlly)
    {
        healthPlayerFillImage.Node.SetActive(isAlly);
        healthOpponentFillImage.Node.SetActive(!isAlly);
    }

    public void SetLevel(int level) => levelTxt.Text = level.ToString();

    public void SetSelected(bool selected)
    {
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
    /// The first bar of the container places them all, in order, so that each steps out of bars that are already where they will be
    /// drawn this frame, whatever order the frame's updates run in.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Node.Parent is not { } container)
        {
            Place();
            return;
        }

        var children = container.Children;
        var first = 0;
        while (first < children.Count && children[first].Get<LifeBar>() is null) first++;
        if (first == children.Count || children[first] != Node) return;

        for (var index = first; index < children.Count; index++)
            children[index].Get<LifeBar>()?.Place();
    }

    private void Place()
    {
        if (CharacterAnchor.IsAlive())
        {
            body.SetActive(CharacterAnchor.ActiveInHierarchy);
            ((RectNode)Node).PinToWorld(CharacterAnchor.Position, CharacterLifebarDisplayOffset);
            KeepClearOfOthers();
        }
    }

    /// <summary>Steps aside, or up or down, out of the bars that were placed before this one, so that every number can be read.</summary>
    private void KeepClearOfOthers()
    {
        var own = (RectNode)Node;
        var size = own.SizeDelta * own.LocalScale.X * body.LocalScale.X;
        var room = own.Parent is RectNode container ? container.Size : UiSpace.Size;

        // Stepping out of one bar may step into another that was already passed, so go over them again while that happens.
        for (var (pass, moved) = (0, true); moved && pass < 6; pass++)
        {
            moved = false;
            for (var index = 0; index < own.SiblingIndex; index++)
            {
                if (own.Parent!.Children[index].Get<LifeBar>() is not { body.ActiveInHierarchy: true, Node: RectNode other }) continue;

                var apart = (own.AnchorMin - other.AnchorMin) * room + own.AnchoredPosition - other.AnchoredPosition;
                var overlap = size - Vector2.Abs(apart);
                if (overlap.X <= 0 || overlap.Y <= 0) continue;

                // The shorter way out: the bars of neighbours in a row only just touch, and stepping them up would stack a tower. A bar
                // wedged between two rows, which would step up and down for ever, steps aside.
                own.AnchoredPosition += overlap.X < overlap.Y || pass >= 2
                    ? Vector2.UnitX * MathF.CopySign(overlap.X, apart.X)
                    : Vector2.UnitY * MathF.CopySign(overlap.Y, apart.Y);
                moved = true;
            }
        }
    }
}
