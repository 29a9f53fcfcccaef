using System.Security.Cryptography;
using System.Text.Json;

namespace Movra.Server;

/// <summary>The accounts and their backups, kept in the server's own folder.</summary>
sealed class AccountStore
{
    const int FirstUserId = 10001;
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
        accounts = File.Exists(file) ? JsonSerializer.Deserialize<List<Account>>(File.ReadAllText(file)) ?? [] : [];
    }

    /// <summary>The device's account, made on its first login.</summary>
    public Account LogIn(string device)
    {
        lock (gate)
        {
            if (accounts.Find(account => account.Device == device) is { } known)
            {
                return known;
            }
            var made = new Account
            {
                Device = device,
                UserId = accounts.Count == 0 ? FirstUserId : accounts.Max(account => account.UserId) + 1,
                Token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)),
                SavePassword = savePassword,
            };
            accounts.Add(made);
            Write();
            return made;
        }
    }

    /// <summary>The account that the token belongs to, when it is that of <paramref name="userId"/>.</summary>
    public Account? Authorised(string? token, int userId)
    {
        lock (gate)
        {
            var account = accounts.Find(candidate => candidate.UserId == userId);
            return account is not null && token is not null
                && CryptographicOperations.FixedTimeEquals(
                    System.Text.Encoding.UTF8.GetBytes(account.Token), System.Text.Encoding.UTF8.GetBytes(token))
                ? account
                : null;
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
}
