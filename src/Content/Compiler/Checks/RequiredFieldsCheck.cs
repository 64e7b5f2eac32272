/*
 * Goes through the stored objects by type, so that each type's fields are examined once and then
 * read on every object of that type.
 */
using System.Reflection;

namespace Duvo.Content.Compiler.Checks;

/// <summary>A field that is not declared nullable must be set, and only the game's own classes can be stored.</summary>
public sealed class RequiredFieldsCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var group in content.All<object>().GroupBy(found => found.Item.GetType()))
        {
            if (group.Key.Assembly == typeof(RequiredFieldsCheck).Assembly)
            {
                // Reported once for the type, against the first asset found with it.
                content.Fail(group.First().Asset, $"{group.Key.Name} is declared in the content project, which the game does not load.");
            }

            // Value types cannot be null and are skipped. A field declared string must be set,
            // while string? may stay null, as may one compiled without nullable annotations.
            var required = ContentLayout.Of(group.Key).Fields
                .Where(field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull);
            foreach (var field in required)
            {
                foreach (var found in group.Where(found => field.GetValue(found.Item) is null))
                {
                    content.Fail(found.Asset, $"{group.Key.Name}.{ContentLayout.NameOf(field)} is not set.");
                }
            }
        }
    }
}
