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
                        File.CreateSymbolicLink(path, left.StartsWith('/') ? left : pipe);
                        break;
                }

                using var claim = FolderClaim.Take(folder);
                using var second = FolderClaim.Take(folder);

                Assert.False(claim.IsRefused);
                Assert.True(second.IsRefused);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
}
