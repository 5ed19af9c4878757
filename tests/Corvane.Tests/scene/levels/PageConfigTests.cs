/*
 * Checks how a page configuration, loaded as part of a level asset, turns its picture paths into
 * textures. Pictures are read on first use and kept until their texture is destroyed, and bad
 * paths or files end in an exception.
 */
using Pigmenta.Canvas.Configs;

namespace Corvane.Tests;

public class PageConfigTests : StageTest
{
    [Fact]
    public void A_page_reads_each_picture_when_it_is_first_needed_and_again_after_its_destruction()
    {
        Stage.WriteContent("streaming/cat/outline.png", new Picture(64, 48).EncodePng());
        Stage.WriteContent("cat.asset.json", """
            { "$type": "PvrLevelData",
              "pageConfig": { "$type": "NumberColoringPageConfig", "outlinePngPath": "cat/outline.png", "regionPngPath": "cat/gone.png" } }
            """);
        var page = Assert.IsType<NumberColoringPageConfig>(Application.Content.Load<PvrLevelData>("cat.asset.json").pageConfig);

        Assert.Equal(new Vector2(64, 48), page.GetSize());
        Assert.Equal(TextureFormat.R8, page.OutlineTexture.Format);
        // The texture can be drawn and measured, but its pixels cannot be read back.
        Assert.Throws<InvalidOperationException>(() => page.OutlineTexture.GetPixel(0, 0));
        // The missing file matters only now; loading the asset and asking for the size went
        // through without it.
        Assert.Throws<FileNotFoundException>(() => page.RegionTexture);

        Stage.WriteContent("streaming/cat/outline.png", new Picture(8, 8).EncodePng());
        // The file has changed, but the texture held keeps the old size until it is destroyed.
        Assert.Equal(new Vector2(64, 48), page.GetSize());
        page.OutlineTexture.DestroyNow();
        Assert.Equal(new Vector2(8, 8), page.GetSize());
    }

    [Theory]
    [InlineData("../pictures/panel.png")]
    [InlineData("note.png")]
    public void A_page_refuses_a_path_out_of_the_folder_and_a_file_that_is_no_picture(string path)
    {
        Stage.WriteContent("streaming/note.png", "not a picture");

        Assert.Throws<ContentException>(() => new NumberColoringPageConfig { OutlinePngPath = path }.GetSize());
    }
}
