/*
 * Writes the support desk's notifications to the log and does nothing else with them: it keeps no
 * state, and even a failed authentication starts no new attempt. HelpshiftModule installs it as
 * the desk's listener while initialising. The method names must match ISupportListener, so they
 * cannot be renamed here alone.
 */
using Duvo.Game.Platform.Support;

namespace Duvo.Game.Backend;

/// <summary>Logs the support desk's notifications.</summary>
public sealed class HelpshiftReceiver : ISupportListener
{
    public void helpshiftSessionBegan() => Log.Info("helpshiftSessionBegan");

    public void helpshiftSessionEnded() => Log.Info("helpshiftSessionEnded");

    public void newConversationStarted(string newConversationMessage) => Log.Info($"newConversationStarted {newConversationMessage}");

    public void conversationEnded() => Log.Info("conversationEnded");

    public void userRepliedToConversation(string newMessage) => Log.Info($"userRepliedToConversation {newMessage}");

    public void userCompletedCustomerSatisfactionSurvey(string json) => Log.Info($"userCompletedCustomerSatisfactionSurvey {json}");

    public void didCheckIfConversationActive(string isActive) => Log.Info($"didCheckIfConversationActive {isActive}");

    public void authenticationFailed(string serializedJSONUserData) => Log.Info($"authenticationFailed {serializedJSONUserData}");
}
