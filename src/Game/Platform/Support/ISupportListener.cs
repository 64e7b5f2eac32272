namespace Duvo.Game.Platform.Support;

/// <summary>The support desk's notifications, by the names under which it sends them.</summary>
public interface ISupportListener
{
    void helpshiftSessionBegan();

    void helpshiftSessionEnded();

    void newConversationStarted(string newConversationMessage);

    void conversationEnded();

    void userRepliedToConversation(string newMessage);

    void userCompletedCustomerSatisfactionSurvey(string json);

    void didCheckIfConversationActive(string isActive);

    void authenticationFailed(string serializedJSONUserData);
}
