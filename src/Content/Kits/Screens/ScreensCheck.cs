/*
 * Reports faults in the registered screens: a wrong root, a view its controller cannot drive, an
 * animator that cannot complete its cycle, or a bar without a template. Check gathers the problems
 * of each screen and goes on after a failure, so one run lists them all.
 */
namespace Duvo.Content.Kits.Screens;

/// <summary>A screen that cannot finish its intro or outro stays in transition, which freezes every button in the game.</summary>
public sealed class ScreensCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        // Without a table there are no screens, and the check passes.
        var screens = content.Table<ScreenTable>()?.All.ToList() ?? [];
        foreach (var (screen, template, config) in screens)
        {
            var missingBars = config.AuxiliaryScreens.Except(screens.Select(each => each.Screen)).Select(bar => $"its bar {bar} has no template.");
            foreach (var problem in ProblemsOf(template, config.ControllerType).Concat(missingBars))
            {
                content.Fail(screen.ToString(), problem);
            }
        }
    }

    private static IEnumerable<string> ProblemsOf(Node template, Type controller)
    {
        // Stops here because the later tests need the view.
        if (template.Get<ScreenView>() is not { } view || template.Get<Canvas>() is null)
        {
            yield return "its root needs a view and a canvas.";
            yield break;
        }

        // A controller with no ScreenController<> among its base types has no expected view and
        // skips this test. Derived views pass.
        if (ViewClassOf(controller) is { } expected && !expected.IsInstanceOfType(view))
        {
            yield return $"{controller.Name} drives a {expected.Name}, not a {view.GetType().Name}.";
        }

        // A view without an animator or machine is not tested, and only the first layer counts.
        if (view.animator?.Machine?.Layers[0] is { } layer)
        {
            var idle = layer.Find("Idle");
            var done = layer.Find("Done");
            if (!Leads(layer, layer.States[0], "Intro", idle) || !Leads(layer, idle, "Outro", done) || !Leads(layer, done, "Intro", idle))
            {
                yield return "its animator must go from its start by \"Intro\" to \"Idle\", by \"Outro\" to \"Done\", and back.";
            }
        }
    }

    private static Type? ViewClassOf(Type? controller) =>
        controller is null ? null
        : controller.IsGenericType && controller.GetGenericTypeDefinition() == typeof(ScreenController<>) ? controller.GenericTypeArguments[0]
        : ViewClassOf(controller.BaseType);

    /// <summary>
    /// Collects the states that the trigger enters, from any state or the given one, then follows
    /// transitions without a trigger. So "Intro" may pass through a state that moves on to "Idle"
    /// by itself. A missing target gives false.
    /// </summary>
    private static bool Leads(StateLayer layer, AnimatorState? from, string trigger, AnimatorState? to)
    {
        var reached = layer.FromAnyState.Concat(from?.Transitions ?? []).Where(way => way.Trigger == trigger).Select(way => way.To).ToList();
        for (var i = 0; i < reached.Count; i++)
        {
            // The list grows while the index walks it. Except drops states already reached, so a
            // loop of transitions still ends.
            reached.AddRange(reached[i].Transitions.Where(way => way.Trigger is null).Select(way => way.To).Except(reached).ToList());
        }

        return to is not null && reached.Contains(to);
    }
}
