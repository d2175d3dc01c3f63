namespace Plinthwick.Cloud;

internal enum NodeKind
{
    /// <summary>Every node that none of the others names: nothing may be stored or read there.</summary>
    Other,
    Board,
    Record,
    Profile,
    Field,
}

/// <summary>Which of the database's few kinds of node an address names, and whose it is.</summary>
/// <param name="User">The player the node belongs to; "" for a board and the others.</param>
/// <param name="Key">The board of a board or record, the field's name of a profile field.</param>
internal readonly record struct Node(NodeKind Kind, string User = "", string Key = "")
{
    public const string NickName = "nickName";
    public const string AuthProvider = "authProvider";

    public static Node Of(string[] keys) => keys switch
    {
        ["leaderboards", string board] => new(NodeKind.Board, Key: board),
        ["leaderboards", string board, string user] => new(NodeKind.Record, user, board),
        ["profiles", string user, "auth"] => new(NodeKind.Profile, user),
        ["profiles", string user, "auth", NickName or AuthProvider] => new(NodeKind.Field, user, keys[3]),
        _ => new(NodeKind.Other),
    };
}
