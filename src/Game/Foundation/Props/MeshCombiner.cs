/*
 * Replaces groups of renderers below a node with one merged renderer per material. CombineChildren
 * clears the previous result, then gathers the renderers for each material and passes every group
 * of two or more to Combine. Combine builds the mesh, disables the sources and adds the new
 * renderer under the root.
 */
namespace Duvo.Game.Foundation.Props;

/// <summary>Merges meshes that share a material. The originals stay in place, switched off.</summary>
public static class MeshCombiner
{
    private const string RootName = "CombinerRoot";

    /// <returns>The new child of <paramref name="target"/> that holds the merged meshes.</returns>
    public static Node CombineChildren(Node target, bool shadows = true) =>
        CombineChildren(target, FindAllMaterialsInTransform(target), shadows);

    public static Node CombineChildren(Node target, IEnumerable<Material> materials, bool shadows = true)
    {
        // Removed at once, before the search below, so that meshes merged by an earlier run are
        // not gathered as sources.
        target.Find(RootName)?.DestroyImmediate();
        var root = Node.Create(RootName, target);
        foreach (var material in materials)
        {
            // A material with a single renderer gains nothing from merging, so that renderer stays
            // on.
            if (FindMeshRendererWithMaterial(target, material) is { Count: > 1 } renderers)
            {
                Combine(root, renderers, material, shadows);
            }
        }

        return root;
    }

    /// <summary>
    /// Collects materials from every slot, while the grouping matches only the first; one found
    /// only in later slots forms no group.
    /// </summary>
    public static List<Material> FindAllMaterialsInTransform(Node target) =>
        [.. target.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.materials).Distinct()];

    /// <summary>The active renderers whose first material is that one.</summary>
    public static List<MeshRenderer> FindMeshRendererWithMaterial(Node parent, Material mat) =>
        parent.GetAllInChildren<MeshRenderer>()
            .FindAll(renderer => renderer.mesh is not null && renderer.materials.FirstOrDefault() == mat);

    /// <summary>
    /// Each renderer passed in must have a mesh; FindMeshRendererWithMaterial filters out those
    /// without.
    /// </summary>
    public static void Combine(Node parent, List<MeshRenderer> listmesh, Material mat, bool shadows)
    {
        // Takes vertices from the renderer's space through world space into the parent's, because
        // the merged node sits under that parent.
        var mesh = Mesh.Combine(listmesh.Select(renderer => (renderer.mesh!, renderer.Node.LocalToWorld * parent.WorldToLocal)));
        mesh.Name = mat.Name + "_MeshCombined";
        listmesh.ForEach(renderer => renderer.Enabled = false);
        Node.Create("Combined_" + mat.Name, parent).Add(new MeshRenderer { mesh = mesh, materials = [mat], castsShadow = shadows });
    }
}
