namespace Vantorra.Game.Online.Launching;

/// <summary>The kinds of link that the game hands out for others to open it with.</summary>
public enum DeepLinkType
{
    FriendRequest,
}
