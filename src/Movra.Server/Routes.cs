using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Movra.Server;

/// <summary>What each address of the server answers.</summary>
sealed class Routes(UpdateFiles updates, AccountStore accounts, MessageChannel channel)
{
    public const long MaxBackupBytes = 64L * 1024 * 1024;
    const string Root = "/Phone/AssetBundle/Android";

    public string HttpAddress { get; set; } = "";

    public void Map(WebApplication web)
    {
        web.MapGet(Root + "/XML/{name}", (string name) =>
            updates.Configuration(name, HttpAddress, channel.Port) is { } xml
                ? Results.Text(xml, "application/xml", Encoding.UTF8)
                : Results.NotFound());
        web.MapGet(Root + "/UIResources/{group}/{**name}", Resource);
        web.MapGet("/Phone/Download/{name}", (string name) =>
            name.StartsWith("movra", StringComparison.Ordinal) && name.EndsWith(".apk", StringComparison.Ordinal)
                ? Results.Bytes(updates.Package(), "application/vnd.android.package-archive")
                : Results.NotFound());
        web.MapPost("/login", LogIn).DisableAntiforgery();
        web.MapPost("/profile", (HttpRequest request) => Signed(request, Profile)).DisableAntiforgery();
        web.MapPost("/backup/upload", (HttpRequest request) => Signed(request, Upload)).DisableAntiforgery();
        web.MapPost("/backup/download", (HttpRequest request) => Signed(request, Download)).DisableAntiforgery();
    }

    IResult Resource(string group, string name)
    {
        if (name == "version.txt")
        {
            return Results.Text(updates.GroupVersion(group).ToString(CultureInfo.InvariantCulture));
        }
        if (name == "files.txt")
        {
            return updates.FileList(group) is { } list ? Results.Text(list) : Results.NotFound();
        }
        return updates.GroupFile(group, name) is { } path && File.Exists(path)
            ? Results.File(path, "application/octet-stream")
            : Results.NotFound();
    }

    async Task<IResult> LogIn(HttpRequest request)
    {
        var form = await request.ReadFormAsync();
        string device = form["device"].ToString();
        if (device.Length is 0 or > 128)
        {
            return Results.BadRequest("A device is needed to log in.");
        }
        var (account, token) = accounts.LogIn(device);
        return Results.Json(new
        {
            userId = account.UserId,
            token,
            directory = "/" + account.UserId.ToString(CultureInfo.InvariantCulture),
            password = account.SavePassword,
            tutorialState = account.TutorialState,
        });
    }

    Task<IResult> Profile(Account account, IFormCollection form)
    {
        accounts.Change(account, changed =>
        {
            changed.Surname = form.TryGetValue("surname", out var surname) ? surname.ToString() : changed.Surname;
            changed.Name = form.TryGetValue("name", out var name) ? name.ToString() : changed.Name;
            changed.Birthday = form.TryGetValue("birthday", out var birthday) ? birthday.ToString() : changed.Birthday;
            changed.Job = Number(form, "job") ?? changed.Job;
            changed.Memory = Number(form, "memory") ?? changed.Memory;
            changed.Ticket = Number(form, "ticket") ?? changed.Ticket;
            changed.Interact = Number(form, "interact") ?? changed.Interact;
            changed.TutorialState = Number(form, "tutorialState") ?? changed.TutorialState;
        });
        return Task.FromResult(Results.Json(new
        {
            surname = account.Surname,
            name = account.Name,
            job = account.Job.ToString(CultureInfo.InvariantCulture),
            birthday = account.Birthday,
            memory = account.Memory,
            ticket = account.Ticket,
            interact = account.Interact,
        }));
    }

    async Task<IResult> Upload(Account account, IFormCollection form)
    {
        if (form.Files["data"] is not { Length: > 0 and <= MaxBackupBytes } file)
        {
            return Results.BadRequest("The backup is missing or too large.");
        }
        using var content = new MemoryStream();
        await file.CopyToAsync(content);
        accounts.StoreBackup(account, content.ToArray());
        return Results.Text("ok");
    }

    Task<IResult> Download(Account account, IFormCollection form)
    {
        string path = accounts.BackupPath(account);
        return Task.FromResult(File.Exists(path) ? Results.File(path, "application/zip") : Results.NotFound());
    }

    async Task<IResult> Signed(HttpRequest request, Func<Account, IFormCollection, Task<IResult>> answer)
    {
        var form = await request.ReadFormAsync();
        return Authorised(request, form) is { } account ? await answer(account, form) : Results.Unauthorized();
    }

    // The user id names whose data it is; only the token of that user's login may reach them.
    Account? Authorised(HttpRequest request, IFormCollection form)
    {
        string header = request.Headers.Authorization.ToString();
        const string Bearer = "Bearer ";
        return header.StartsWith(Bearer, StringComparison.Ordinal) && Number(form, "userId") is { } userId
            ? accounts.Authorised(header[Bearer.Length..], userId)
            : null;
    }

    static int? Number(IFormCollection form, string key) =>
        int.TryParse(form[key].ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : null;
}
