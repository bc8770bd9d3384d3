/*
 * Checks the local file system against real folders in a Sandbox: a saved file takes precedence
 * over the packaged one of the same name, saves replace files whole, failures come back as errors
 * in the result, and neither paths nor symbolic links lead outside the folder. Tests put files in
 * place with sandbox.Write, act through _files and then compare the results and the files left on
 * disk. CreateLinks sets up the links that the last two tests share.
 */
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic.Tests;

public sealed class LocalFileSystemTests
{
    /// <summary>
    /// Created before the test's Sandbox exists, so it must look up its folders at each call and
    /// not when it is constructed.
    /// </summary>
    private readonly NirkLocalFileSystem _files = new();

    [Fact]
    public void A_saved_file_hides_the_packaged_one_until_it_is_cleared()
    {
        using var sandbox = new Sandbox();
        // Packaged files may begin with a byte order mark, which the JSON parser would refuse if
        // loading did not skip it.
        sandbox.Write("packaged/a/b.json", "\uFEFF{ \"v\": 1 }");
        Assert.Equal(1, LoadVersion());

        // The second save is shorter than the first, so leftovers of the longer text would make
        // the file unreadable. Its leading slash must lead to the same file.
        _files.SaveJSON("a/b.json", new JsonObject { ["v"] = 22222 });
        Assert.True(_files.SaveJSON("/a/b.json", new JsonObject { ["v"] = 3 }).Result);
        Assert.Equal(3, LoadVersion());
        Assert.Equal(["packaged/a/b.json", "saved/a/b.json"], sandbox.Files);

        NirkLocalFileSystem.ClearLocalFilesystem();
        Assert.Equal(1, LoadVersion());

        int LoadVersion() => NirkJsonUtil.GetInt(_files.LoadJSON("a/b.json").Result, 0, "v");
    }

    [Fact]
    public void A_save_replaces_the_file_instead_of_writing_into_it()
    {
        using var sandbox = new Sandbox();
        sandbox.Write("saved/a", "old");
        string path = NirkFileSystem.GetPersistentPath("a");
        // FileShare.Delete lets the file be replaced on Windows while it is open. The reader goes
        // on seeing the old file because the save puts a new one in its place; writing into the
        // old one would show "new" here.
        using var openedBefore =
            new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        _files.SaveBinary("a", [.. "new"u8]);

        Assert.Equal("old", openedBefore.ReadToEnd());
    }

    [Fact]
    public void A_failed_save_leaves_nothing_behind()
    {
        using var sandbox = new Sandbox();
        sandbox.Write("saved/folder/kept", "");

        // A folder that is not empty already has this name, so the file cannot take its place. The
        // listing then shows that no partly written file stays behind.
        Assert.StartsWith("Error writing file folder, ", _files.SaveBinary("folder", [1]).Error);
        Assert.Equal(["saved/folder/kept"], sandbox.Files);
    }

    /// <summary>
    /// With null the file is not created at all, which is the one case reported as FileNotFound.
    /// "[1]" and "null" are valid JSON but no object, and a member that occurs twice is refused
    /// even in a nested object.
    /// </summary>
    [Theory]
    [InlineData(null, "FileNotFound: a.json")]
    [InlineData("", "Error loading file a.json, ")]
    [InlineData("[1]", "Error loading file a.json, ")]
    [InlineData("null", "Error loading file a.json, ")]
    [InlineData("{ \"a\": { \"b\": 1, \"b\": 2 } }", "Error loading file a.json, ")]
    public void A_load_without_a_tree_always_has_an_error(string? text, string error)
    {
        using var sandbox = new Sandbox();
        if (text is not null)
        {
            sandbox.Write("packaged/a.json", text);
        }

        Assert.StartsWith(error, _files.LoadJSON("a.json").Error);
    }

    [Fact]
    public void Damaged_json_gives_either_a_tree_or_an_error()
    {
        using var sandbox = new Sandbox();
        string path = Path.Join(sandbox.Root, "damaged");
        // The read mapper gives the same path whatever name is asked for, so each round reads the
        // bytes just written.
        var files = new NirkLocalFileSystem(_ => path, _ => null);
        foreach (byte[] data in Check.Damage([.. """{"a":[1,2.5e3,{"b":"\u00e9"}],"c":true}"""u8], 300))
        {
            File.WriteAllBytes(path, data);
            (JsonObject? tree, string? error) = files.LoadJSON("a");
            // Exactly one of the two must be set. The bytes are put in the failure message so that
            // a failing input can be reproduced.
            Assert.True(tree is null == error is not null, Convert.ToHexString(data));
        }
    }

    /// <summary>
    /// The sibling saved-old starts with the name of the saved folder, so comparing paths by prefix
    /// without a separator would let it through. The last case holds a null character, which no
    /// file name may contain.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("/../secret")]
    [InlineData("a/../../secret")]
    [InlineData("../saved-old/file")]
    [InlineData("a\0b")]
    public void No_path_leaves_its_folder(string path)
    {
        using var sandbox = new Sandbox();
        sandbox.Write("secret", "{}");

        Assert.StartsWith("Error loading file ", _files.LoadBinary(path).Error);
        Assert.StartsWith("Error writing file ", _files.SaveBinary(path, [1]).Error);
        Assert.Equal(["secret"], sandbox.Files);
    }

    /// <summary>
    /// These cover an existing file and a new one behind a linked folder, a way out that first
    /// passes through a harmless link, a link to a single file, and a link to itself, which must
    /// end in an error and not in endless following.
    /// </summary>
    [Theory]
    [InlineData("out/secret")]
    [InlineData("out/new")]
    [InlineData("inside/../out/secret")]
    [InlineData("hostname")]
    [InlineData("loop/a")]
    public void No_symbolic_link_leads_a_path_out_of_its_folder(string path)
    {
        using var sandbox = new Sandbox();
        sandbox.Write("outside/secret", "{}");
        sandbox.Write("saved/kept/file", "{}");
        CreateLinks(sandbox);

        Assert.StartsWith("Error loading file ", _files.LoadBinary(path).Error);
        Assert.StartsWith("Error writing file ", _files.SaveBinary(path, [1]).Error);
        string outside = Path.Join(sandbox.Root, "outside");
        Assert.Equal(["secret"], Directory.GetFiles(outside).Select(Path.GetFileName));
        Assert.Equal("{}", File.ReadAllText(Path.Join(outside, "secret")));
    }

    [Fact]
    public void A_symbolic_link_that_stays_inside_the_folder_is_followed()
    {
        using var sandbox = new Sandbox();
        sandbox.Write("saved/kept/file", "{}");
        CreateLinks(sandbox);

        Assert.True(_files.SaveBinary("inside/new", [7]).Result);
        // The file appears in the linked folder itself, so the save went through the link and did
        // not replace it.
        Assert.Equal([7], File.ReadAllBytes(Path.Join(sandbox.Root, "saved", "kept", "new")));
        Assert.Equal("{}"u8.ToArray(), _files.LoadBinary("inside/file").Result);
    }

    /// <summary>In the saved folder: "out" leads outside it, "hostname" to a file outside, "inside" to a folder of its own, "loop" to itself.</summary>
    private static void CreateLinks(Sandbox sandbox)
    {
        // The saved folder must already exist, so callers write a file into it first. The targets
        // need not: a link may point to something that is missing.
        string saved = Path.Join(sandbox.Root, "saved");
        Directory.CreateSymbolicLink(Path.Join(saved, "out"), Path.Join(sandbox.Root, "outside"));
        // A relative target counts from the folder of the link, so this leads from saved to
        // outside/secret beside it.
        File.CreateSymbolicLink(Path.Join(saved, "hostname"), Path.Join("..", "outside", "secret"));
        Directory.CreateSymbolicLink(Path.Join(saved, "inside"), "kept");
        Directory.CreateSymbolicLink(Path.Join(saved, "loop"), "loop");
    }
}
