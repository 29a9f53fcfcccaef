using System.Security.Cryptography;
using System.Text;

namespace Movra.Bake;

/// <summary>How one clip is made. The ingredients spell out everything that its sound depends on.</summary>
sealed record Recipe(string Name, string Ingredients, int Kilobits, Func<Wave> Render)
{
    const int HashBytes = 8;

    /// <summary>
    /// The comment kept inside the clip. With no list beside the clips, branches that add lines merge cleanly.
    /// </summary>
    public string Stamp =>
        "RECIPE=" + Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Kilobits} {Ingredients}"))[..HashBytes]);
}
