/*
 * Checks that a rig folder holding only an empty subfolder is left out of the listing, while one
 * whose single file lies a level deeper is listed by its own name.
 */
namespace Engine.Tests;

public sealed class AssetTests : Stage
{
    [Fact]
    public void A_folder_left_without_files_is_not_listed()
    {
        var content = Path.Join(DataFolder, "content");
        Directory.CreateDirectory(Path.Join(content, "rigs", "gone", "parts"));
        Directory.CreateDirectory(Path.Join(content, "rigs", "kept", "parts"));
        File.WriteAllText(Path.Join(content, "rigs", "kept", "parts", "body.svg"), "<svg/>");
        using var host = new HeadlessHost(new() { DataFolder = DataFolder, ContentFolder = content });

        Assert.Equal(["kept"], Assets.FoldersIn("rigs"));
    }
}
