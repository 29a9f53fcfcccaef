using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Movra.Server;

/// <summary>The accounts and their backups, kept in the server's own folder.</summary>
sealed class AccountStore
{
    const int FirstUserId = 10001;

    // A device may still be using the token of a login or two before its last, as a restart overlaps them.
    const int KeptTokens = 4;

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    readonly Lock gate = new();
    readonly string file;
    readonly string backups;
    readonly string savePassword;
    readonly List<Account> accounts;

    public AccountStore(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        file = Path.Combine(options.DataFolder, "accounts.json");
        backups = Directory.CreateDirectory(Path.Combine(options.DataFolder, "backups")).FullName;
        savePassword = options.SavePassword;
        accounts = Read(file, options.Report);
        if (accounts.Any(account => account.ClearToken is not null))
        {
            accounts.ForEach(HashClearToken);
            Write();
        }
    }

    /// <summary>The device's account, made on its first login, with a fresh token for this login.</summary>
    public (Account Account, string Token) LogIn(string device)
    {
        lock (gate)
        {
            var account = accounts.Find(known => known.Device == device);
            if (account is null)
            {
                account = new Account
                {
                    Device = device,
                    UserId = accounts.Count == 0 ? FirstUserId : accounts.Max(known => known.UserId) + 1,
                    SavePassword = savePassword,
                };
                accounts.Add(account);
            }
            string token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            account.TokenHashes.Insert(0, Hash(token));
            if (account.TokenHashes.Count > KeptTokens)
            {
                account.TokenHashes.RemoveRange(KeptTokens, account.TokenHashes.Count - KeptTokens);
            }
            Write();
            return (account, token);
        }
    }

    /// <summary>The account that the token belongs to, when it is that of <paramref name="userId"/>.</summary>
    public Account? Authorised(string? token, int userId)
    {
        if (token is null)
        {
            return null;
        }
        byte[] presented = Encoding.ASCII.GetBytes(Hash(token));
        lock (gate)
        {
            var account = accounts.Find(candidate => candidate.UserId == userId);
            bool known = false;
            foreach (string hash in account?.TokenHashes ?? [])
            {
                known |= CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(hash), presented);
            }
            return known ? account : null;
        }
    }

    public void Change(Account account, Action<Account> change)
    {
        lock (gate)
        {
            change(account);
            Write();
        }
    }

    public string BackupPath(Account account) => Path.Combine(backups, $"{account.UserId}.zip");

    /// <summary>Replaces a backup only once the new one is whole on disk.</summary>
    public void StoreBackup(Account account, byte[] zip)
    {
        StoredFile.Replace(BackupPath(account), zip);
    }

    void Write()
    {
        StoredFile.Replace(file, JsonSerializer.SerializeToUtf8Bytes(accounts, Json));
    }

    /// <summary>
    /// The accounts on disk. A record that does not read is set aside whole, for whoever wants to look at it, and the
    /// server begins with none: a device then gets a new login, and its own files lie in its own folders.
    /// </summary>
    static List<Account> Read(string file, Action<string> report)
    {
        if (!File.Exists(file))
        {
            return [];
        }
        try
        {
            var read = JsonSerializer.Deserialize<List<Account?>>(File.ReadAllBytes(file));
            if (read is not null && read.All(IsWhole) && read.DistinctBy(account => account!.UserId).Count() == read.Count)
            {
                return read!;
            }
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            // Set aside below, as a record that reads as the wrong shape is.
        }
        string aside = file + ".damaged";
        File.Move(file, aside, overwrite: true);
        report($"The server's accounts did not read, and were set aside as {Path.GetFileName(aside)}; it begins with none.");
        return [];
    }

    static bool IsWhole(Account? account) =>
        account is { Device: not null, SavePassword: not null, TokenHashes: not null, Surname: not null, Name: not null }
        && account.Birthday is not null
        && account.TokenHashes.All(hash => hash is not null);

    static void HashClearToken(Account account)
    {
        if (account.ClearToken is { } clear)
        {
            account.TokenHashes.Insert(0, Hash(clear));
            account.ClearToken = null;
        }
    }

    static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
