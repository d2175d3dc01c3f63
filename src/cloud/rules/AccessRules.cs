namespace Plinthwick.Cloud;

/// <summary>
/// Who may do what. Anyone may count a board's players; a signed-in player reads the boards and the nicknames, and writes
/// only their own nodes. A refusal is decided before anything is read or written.
/// </summary>
internal static class AccessRules
{
    /// <param name="caller">The signed-in player's id, or null.</param>
    /// <returns>The refusal, or null when the request may go ahead.</returns>
    public static CloudResponse? Refusal(string? caller, string method, Node node, NodeQuery query)
    {
        if (method is not ("GET" or "PUT")) return Answers.Refuse(405, "A node is read with GET and written with PUT.");
        bool reads = method == "GET";
        if (caller is null) return reads && node.Kind == NodeKind.Board && query.IsShallow ? null : Answers.SignInFirst;

        bool own = node.User == caller;
        bool allowed = (node.Kind, reads) switch
        {
            (NodeKind.Board, true) => true,
            (NodeKind.Record, true) => true,
            (NodeKind.Record, false) => own,
            (NodeKind.Profile, true) => own,
            (NodeKind.Field, true) => node.Key == Node.NickName,
            (NodeKind.Field, false) => own,
            _ => false,
        };
        if (!allowed) return node.User.Length > 0 && !own ? Answers.NotYours : Answers.Closed;
        if (query.IsOrdered && node.Kind != NodeKind.Board) return Answers.Refuse(400, "Only a board can be ordered by score.");
        if (!reads && !query.IsNone) return Answers.Refuse(400, "A write takes no query.");
        return null;
    }
}
