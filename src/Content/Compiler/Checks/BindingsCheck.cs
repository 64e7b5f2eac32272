/*
 * Looks for names in templates that lead nowhere: methods of bindings, and the tracks and events
 * of animators' clips. Problems are reported against the asset that holds them, and the search
 * goes on after each.
 */
namespace Duvo.Content.Compiler.Checks;

/// <summary>What a template's clips drive and call must exist in that template.</summary>
public sealed class BindingsCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var (binding, asset) in content.All<MethodBinding>())
        {
            // Compares names only, so an inherited public method or any overload passes, whatever
            // its parameters.
            if (binding.Target.GetType().GetMethods().All(method => method.Name != binding.Method))
            {
                content.Fail(asset, $"{binding.Target} has no public method {binding.Method}.");
            }
        }

        foreach (var (animator, asset) in content.All<Animator>())
        {
            // An animator without a machine has no clips to check and passes.
            foreach (var problem in animator.Machine?.Clips.SelectMany(clip => ProblemsOf(clip, animator.Node)) ?? [])
            {
                content.Fail(asset, problem);
            }
        }
    }

    private static IEnumerable<string> ProblemsOf(AnimationClip clip, Node node)
    {
        // Relative tracks are shared between figures that do not all have the same joints.
        var unbound = clip.Tracks.Where(track => track.Mode == TrackMode.Absolute && ValueBinding.Resolve(node, track.Target) is null)
            .Select(track => $"{clip} on '{node.Path}' drives {track.Target}, which does not exist.");
        // One receiving component on the animator's own node is enough; those on child nodes do
        // not count.
        var unheard = clip.Events.Where(clipEvent => !node.Components.Any(component => ClipEvents.Receives(component, clipEvent)))
            .Select(clipEvent => $"{clip} calls {clipEvent.Method}, which no component of '{node.Path}' has.");
        return unbound.Concat(unheard);
    }
}
