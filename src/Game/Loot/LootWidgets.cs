namespace Duvo.Game.Loot;

/// <summary>What the loot screens' views all do to their parts.</summary>
internal static class LootWidgets
{
    /// <summary>Shows a picture if there is one, and otherwise leaves what the template has.</summary>
    public static void ShowIfValid(this TextureItem? image, TextureId id)
    {
        if (id.IsValid)
        {
            image?.UpdateTexture(id);
        }
    }

    /// <summary>Shows the first few of a row, and hides the rest.</summary>
    public static void ShowFirst(this List<Node> row, int count)
    {
        foreach (var (index, node) in row.Index())
        {
            node.SetActive(index < count);
        }
    }

    public static void ShowCycle(this TextureItem image, ClockVisualEntry look)
    {
        image.ShowIfValid(look.iconTextureId);
        image.Node.SetActive(look.clockCycle != EClockCycle.None);
    }

    public static void ShowProgress(this Image bar, Label text, int current, int total)
    {
        text.Text = $"{Numbers.Whole(current)} / {Numbers.Whole(total)}";
        bar.FillAmount = total < 1 ? 0 : Math.Min(1, (float)current / total);
    }
}
