using System.Text;
using Microsoft.Data.Sqlite;

namespace Plinthwick.Cloud;

/// <summary>
/// The online services: accounts and the JSON database, kept in a folder of their own. <see cref="Handle"/> may be called
/// from many threads at once; every answer it gives has been committed to the disk.
/// </summary>
public sealed class CloudService : IDisposable
{
    private const string SignInTarget = "/accounts/signin";
    private const string SignOutTarget = "/accounts/signout";

    private readonly CloudDatabase _database;
    private readonly Accounts _accounts;
    private readonly CloudOptions _options;

    /// <exception cref="SqliteException">The folder holds a database that cannot be opened.</exception>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public CloudService(string dataFolder, CloudOptions? options = null)
    {
        _options = options ?? new CloudOptions();
        DataFolder = Path.GetFullPath(dataFolder);
        _database = new CloudDatabase(DataFolder);
        _accounts = new Accounts(_options);
    }

    public string DataFolder { get; }

    public CloudResponse Handle(CloudRequest request)
    {
        try
        {
            return Route(request);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or InvalidOperationException)
        {
            _options.OnFault?.Invoke(failure);
            return Answers.Failed;
        }
    }

    public void Dispose() => _database.Dispose();

    private CloudResponse Route(CloudRequest request)
    {
        if (Encoding.UTF8.GetByteCount(request.Body) > Answers.MaxBodyBytes) return Answers.TooLarge;
        if (request.Target is SignInTarget or SignOutTarget)
        {
            if (request.Method != "POST") return Answers.Refuse(405, "Signing in and out is done with POST.");
            using SqliteConnection accounts = _database.Open();
            return request.Target == SignInTarget
                ? _accounts.SignIn(accounts, request.Body)
                : Accounts.SignOut(accounts, request.Authorization);
        }

        if (NodeAddress.Parse(request.Target) is not var (keys, rawQuery)) return Answers.BadPath;
        (NodeQuery? query, string? wrong) = NodeQuery.Parse(rawQuery);
        if (query is null) return Answers.Refuse(400, wrong!);

        using SqliteConnection connection = _database.Open();
        Caller caller = Accounts.Identify(connection, request.Authorization);
        if (caller.IsForged) return Answers.BadToken;
        Node node = Node.Of(keys);
        return AccessRules.Refusal(caller.User, request.Method, node, query)
            ?? (request.Method == "GET" ? NodeReads.Get(connection, node, query) : NodeWrites.Put(connection, node, request.Body));
    }
}
