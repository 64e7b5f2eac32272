/*
 * Declares the local reminders, one for a chest and one for the daily deals, each with its delay,
 * icon and texts. Build stores them as one module config, and the texts are matched to them by
 * key.
 */
using Duvo.Content.App;

namespace Duvo.Content.Social;

/// <summary>The reminders and their texts.</summary>
public sealed class Reminders : IContentPack
{
    public const string BundleName = "social";

    private const string Terms = "Notifications/";

    public void Build(ContentBuilder content)
    {
        content.AddModuleConfig(BundleName, nameof(GameConfig.NotificationConfig), new NotificationModuleConfig
        {
            Notifications =
            [
                Reminder(Notification.Type.Chest, TimeSpan.FromHours(3), Icons.Chest),
                Reminder(Notification.Type.DailyDeals, TimeSpan.FromDays(1), Icons.Shop),
            ],
        });

        content.Texts(Terms)
            .Add("ChestTitle", "Your chest is ready!", "Ton coffre est prêt !", "Deine Truhe ist bereit!", "¡Tu cofre está listo!")
            .Add("ChestMessage", "Come and see what's inside.", "Viens voir ce qu’il contient.", "Sieh nach, was drin ist.", "Ven a ver qué contiene.")
            .Add("DailyDealsTitle", "New daily deals!", "Nouvelles offres du jour !", "Neue Tagesangebote!", "¡Nuevas ofertas diarias!")
            .Add("DailyDealsMessage", "Fresh cards are in the shop.", "La boutique a de nouvelles cartes.", "Im Shop gibt es neue Karten.",
                "Hay cartas nuevas en la tienda.");

        // Derives the keys from the name of the enum member: Chest gives
        // "Notifications/ChestTitle", "Notifications/ChestMessage" and the picture
        // "Reminder_Chest". A new type therefore needs texts under exactly those names. The delay
        // is stored in whole seconds, so 3 hours become 10800.
        Notification Reminder(Notification.Type type, TimeSpan delay, Picture icon) => new()
        {
            NotificationType = type,
            TimeToNotified = (int)delay.TotalSeconds,
            Title = $"{Terms}{type}Title",
            Description = $"{Terms}{type}Message",
            Icon = content.Table<TextureTable>().Add($"Reminder_{type}", icon),
        };
    }
}
