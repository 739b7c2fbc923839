/*
 * Checks how a failed load of a native library becomes words for the player. Within digs the
 * loader's exception out of whatever wraps it, Name reads the missing library from its message,
 * and Refusal puts that name into a text in the player's language. PlayInstalls decides whether
 * that text may send the player to the ./play script or to the package manager. The loader's
 * messages are kept as constants, so the tests need no broken system.
 */
using Simmer.Game;

namespace Simmer.Desktop.Tests;

public sealed class MissingLibraryTests
{
    const string Asked = "Unable to load shared library 'libSkiaSharp' or one of its dependencies. In order to help " +
        "diagnose loading problems, consider using a tool like strace. If you're using glibc, consider setting the " +
        "LD_DEBUG environment variable: \n";

    /// <summary>What the loader says when the drawing library is there but a library that it needs is not.</summary>
    const string WithoutFontconfig = Asked +
        "libfontconfig.so.1: cannot open shared object file: No such file or directory\n" +
        "/usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.12/libSkiaSharp.so: cannot open shared object file: " +
        "No such file or directory\n" +
        "/opt/simmer/liblibSkiaSharp.so: cannot open shared object file: No such file or directory\n" +
        "/opt/simmer/libSkiaSharp: cannot open shared object file: No such file or directory\n\n";

    /// <summary>What it says when the drawing library itself is not in the folder.</summary>
    const string WithoutItself = Asked +
        "/opt/simmer/libSkiaSharp.so: cannot open shared object file: No such file or directory\n" +
        "/opt/simmer/liblibSkiaSharp.so: cannot open shared object file: No such file or directory\n";

    /// <summary>
    /// The library asked for is often not the one missing. Where a message names another file that
    /// cannot be opened, such as libfontconfig.so.1, that one counts, even when it follows the path
    /// of the library that needs it. Where the lines only list places tried for the library itself,
    /// or there are none, the name in quotes is taken.
    /// </summary>
    [Fact]
    public void The_library_named_is_the_one_the_loader_could_not_find_however_deep_its_failure_lies()
    {
        (string What, Exception Error, string Named)[] cases =
        [
            ("a type's first use", FirstUse(new DllNotFoundException(WithoutFontconfig)), "libfontconfig.so.1"),
            ("a plain load", new DllNotFoundException(WithoutFontconfig), "libfontconfig.so.1"),
            ("after the path that needs it", new DllNotFoundException(
                "Unable to load shared library 'libSkiaSharp'\n/opt/simmer/libSkiaSharp.so: libfreetype.so.6: " +
                "cannot open shared object file: No such file or directory"), "libfreetype.so.6"),
            ("the library itself", FirstUse(new DllNotFoundException(WithoutItself)), "libSkiaSharp"),
            ("a loader that says little", new DllNotFoundException("Unable to load DLL 'SDL3'"), "SDL3"),
        ];

        Assert.All(cases, each =>
        {
            var loader = MissingLibrary.Within(each.Error);
            Assert.True(loader != null, each.What);
            Assert.Equal(each.Named, MissingLibrary.Name(loader));
        });
        // A type initialiser can fail for other reasons, and without a loader's exception inside
        // there is no library to name.
        Assert.Null(MissingLibrary.Within(new TypeInitializationException("Fonts", new InvalidOperationException())));
    }

    [Fact]
    public void The_words_name_the_library_in_each_language_and_say_what_fits_the_start()
    {
        var error = FirstUse(new DllNotFoundException(WithoutFontconfig));
        (bool PlayInstalls, string English, string Korean)[] starts =
        [
            (true, "Start the game with ./play, which installs it.", "./play로 시작하면 설치해 줘요."),
            (false, "Install it with your system's package manager", "시스템의 패키지 관리자로 설치한"),
        ];

        Assert.All(starts, start =>
        {
            // Refusals are made for each value of Language, so a language added without words of
            // its own is caught by the comparison of distinct texts below.
            var refusals = Enum.GetValues<Language>()
                .ToDictionary(language => language, language =>
                    MissingLibrary.Refusal(MissingLibrary.Within(error)!, language, start.PlayInstalls));
            var words = refusals.Values.Select(refusal => refusal.Message).ToList();

            Assert.Equal(words.Count, words.Distinct().Count());
            // The name stands alone on the second line, so a translation must keep that line
            // break.
            Assert.All(words, each => Assert.Equal("libfontconfig.so.1", each.Split('\n')[1]));
            Assert.All(words, each => Assert.Equal(start.PlayInstalls, each.Contains("./play")));
            // A brace would be a placeholder left unfilled, and libSkiaSharp is the library that
            // was asked for, not the one to install.
            Assert.DoesNotContain(words, each => each.Contains('{') || each.Contains("libSkiaSharp"));
            Assert.StartsWith("A system library that the game needs is missing", refusals[Language.English].Message);
            // A refusal in another language also carries its English wording, which must give the
            // same advice.
            Assert.Contains(start.English, refusals[Language.Korean].InEnglish);
            Assert.StartsWith("게임에 필요한 시스템 라이브러리가 없어서", refusals[Language.Korean].Message);
            Assert.Contains(start.Korean, refusals[Language.Korean].Message);
        });
    }

    [Fact]
    public void Only_a_build_of_the_checkout_that_the_script_did_not_start_is_sent_to_the_script()
    {
        var checkout = Directory.CreateTempSubdirectory("simmer-checkout-").FullName;
        try
        {
            var artifacts = Path.Combine(checkout, "artifacts");
            // The closing slash matches the form of the other folders in the table.
            var built = Path.Combine(artifacts, "publish", "Simmer.Desktop", "release") + "/";
            // An empty file is enough to mark the folder as a checkout; the last case has the
            // right layout but no such script beside its output folder.
            File.WriteAllText(Path.Combine(checkout, "play"), "");
            (string What, string Folder, string? Artifacts, bool StartedByPlay, bool Sent)[] cases =
            [
                ("the build started with dotnet", built, artifacts, false, true),
                ("the build started by ./play", built, artifacts, true, false),
                ("a folder handed over", "/home/player/dist/", artifacts, false, false),
                ("a folder beside the build's", checkout + "/artifacts-old/", artifacts, false, false),
                ("a build that knows no output folder", built, null, false, false),
                ("a build whose checkout is gone", "/opt/simmer/artifacts/bin/", "/opt/simmer/artifacts", false, false),
            ];

            // Sending to the script takes a build inside the known output folder, a script in the
            // checkout and a start without it. The folder "artifacts-old" begins with the same
            // letters as "artifacts", so comparing bare text without the separator would accept it
            // wrongly.
            Assert.All(cases, each => Assert.True(
                each.Sent == MissingLibrary.PlayInstalls(each.Folder, each.Artifacts, each.StartedByPlay), each.What));
        }
        finally
        {
            // Runs after a failed assertion too, so no checkout is left in the temporary folder.
            Directory.Delete(checkout, recursive: true);
        }
    }

    // The drawing library is first used in a font style's initialiser, which uses its bindings' initialiser.
    static TypeInitializationException FirstUse(DllNotFoundException loader) =>
        new("SkiaSharp.SKFontStyle", new TypeInitializationException("SkiaSharp.SkiaApi", loader));
}
