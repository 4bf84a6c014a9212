/*
 * Checks two sides of one rule, that a data folder serves one running game. The first test takes
 * two claims on a folder whose lock name is already occupied in some way, and expects only the
 * second to be refused. The second compares the refusal text for various saves and system
 * cultures. Each works in its own temporary folder, deleted even when an assertion fails.
 */
namespace Tumblecube.Tests;

public sealed class FolderClaimTests
{
    [Theory]
    [InlineData("")]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("link to a pipe")]
    [InlineData("folder")]
    public void Whatever_holds_the_claim_s_name_the_game_starts_at_once_and_a_second_copy_is_kept_out(string left) =>
        KeptFileTests.WithinReadingTime(() =>
        {
            string folder = Directory.CreateTempSubdirectory("tumblecube-claim-").FullName;
            try
            {
                string path = Path.Combine(folder, FolderClaim.LockName);
                string pipe = Path.Combine(folder, "pipe");
                // No process opens the pipe's other end, so a plain blocking open of it would
                // hang.
                Assert.Equal(0, KeptFileTests.MakeNamedPipe(pipe, 0b110_100_100));
                switch (left)
                {
                    case "pipe":
                        File.Move(pipe, path);
                        break;
                    case "folder":
                        Directory.CreateDirectory(path);
                        break;
                    case "":
                        break;
                    default:
                        // "/dev/zero" becomes the link's own target, and reading it never reaches
                        // an end; "link to a pipe" leads to the pipe made above.
                        File.CreateSymbolicLink(path, left.StartsWith('/') ? left : pipe);
                        break;
                }

                using var claim = FolderClaim.Take(folder);
                // Taken while the first claim is still undisposed; both are released before the
                // folder is deleted.
                using var second = FolderClaim.Take(folder);

                Assert.False(claim.IsRefused);
                Assert.True(second.IsRefused);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });

    /// <summary>
    /// Language 5 gives Russian despite the German culture; the unknown 99, broken JSON and a
    /// missing save fall back to the culture.
    /// </summary>
    [Theory]
    [InlineData("""{"keyCurrentLanguageType": 5}""", "de-DE", "Tumblecube уже запущен с этой папкой данных:")]
    [InlineData("""{"keyCurrentLanguageType": 99}""", "de-DE", "Tumblecube läuft bereits mit diesem Datenordner:")]
    [InlineData("{", "ja-JP", "Tumblecube はこのデータフォルダーですでに起動しています：")]
    [InlineData(null, "", "Tumblecube is already running with this data folder:")]
    public void The_refusal_speaks_the_language_of_the_folder_s_save_else_the_system_s_and_changes_nothing(
        string? save, string culture, string expected)
    {
        string folder = Directory.CreateTempSubdirectory("tumblecube-refusal-").FullName;
        try
        {
            string path = Path.Combine(folder, "preferences.json");
            if (save is not null)
            {
                File.WriteAllText(path, save);
            }

            string message = FolderInUse.Message(folder, isEditorMode: false, new System.Globalization.CultureInfo(culture));

            Assert.Equal($"{expected}\n{folder}", message);
            // Composing the message must not create a save or leave other entries behind.
            Assert.Equal(save is null ? [] : [path], Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
