/*
 * Checks how a user's photo is fetched, kept as a file, shown and released. Assigning a user to a
 * view starts the load; the picture comes from the network at first and from the kept copy in
 * later runs. The tests tell the two sources apart by the recorded calls and by whether the
 * texture is compressed.
 */
using System.IO;
using Tern;
using Tern.UI;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class FacebookPhotoTests : FacebookTest
{
    public FacebookPhotoTests() => Connect();

    /// <summary>
    /// The size is added to the address only if both numbers are positive; a width of -1 drops the
    /// height of 50 too. The id with dots must still give a copy inside the photo folder.
    /// </summary>
    [Theory]
    [InlineData("7", -1, 50, "/7/picture")]
    [InlineData("7", 100, 50, "/7/picture?width=100&height=50")]
    [InlineData("../../7", -1, -1, "/../../7/picture")]
    public void APhotoIsAskedForOnceAndLaterRunsReadTheCopy(string userID, int width, int height, string path)
    {
        Network.Graph[path] = Picture(8);
        var view = Show(userID, width, height);
        Host.Step();
        Assert.Equal((8, false), (view.m_Image!.Texture!.Width, view.m_Image.Texture.IsCompressed));
        Assert.Equal([$"Get({path})"], Network.TakeCalls());
        string copy = Assert.Single(Directory.GetFiles(DataPath, "*FBPhoto_*", SearchOption.AllDirectories));
        Assert.StartsWith(Path.GetFullPath(FilePath.persistentDataPath4Photo), Path.GetFullPath(copy));

        Reopen();
        Connect();
        view = Show(userID, width, height);
        PumpUntil(() => view.m_Image!.Enabled);
        var picture = view.m_Image!.Texture!;
        Assert.Equal((8, true), (picture.Width, picture.IsCompressed));
        Assert.Empty(Network.TakeCalls());

        // Taking the user away must hide the image and also free the loaded texture.
        view.userBase = null;
        Assert.False(view.m_Image.Enabled);
        Assert.False(picture.IsAlive());
    }

    [Fact]
    public void AFailedRequestOrAnUnreadableCopyShowsNothing()
    {
        // This user has a broken copy, while "unknown" has neither a copy nor a scripted answer.
        // Only the broken copy logs an error.
        File.WriteAllText(CopyOf("damaged"), "no picture");
        FBPhotoView[] views = [Show("unknown"), Show("damaged")];
        PumpUntil(() => Logged(Severity.Error).Count > 0);

        Assert.StartsWith("WWW Error:", Assert.Single(Logged(Severity.Error)));
        Assert.All(views, view => Assert.False(view.m_Image!.Enabled));
        Assert.Equal(eResState.kWaiting, ResMgr.S.GetRes("FBPhoto:unknown")!.resState);
    }

    [Fact]
    public void APhotoThatCannotBeKeptIsShownAllTheSame()
    {
        // A folder in the place of the file makes writing the copy fail.
        Directory.CreateDirectory(CopyOf("7"));
        Network.Graph["/7/picture"] = Picture(8);
        var view = Show("7");
        Host.Step();

        Assert.True(view.m_Image!.Enabled);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void APooledPhotoForgetsItsUserAndAnEmptyAddressChangesNothing()
    {
        var photo = FBPhotoRes.Allocate(FBPhotoRes.PREFIX_KEY + "7")!;
        string copy = photo.localResPath;
        photo.SetUrl("");
        Assert.Equal(("7", copy), (photo.url, photo.localResPath));

        // Reused for nobody, it must not go on fetching the previous user's picture.
        ObjectPool<FBPhotoRes>.S.Recycle(photo);
        photo.SetUrl("");
        Assert.Equal(("", FilePath.persistentDataPath4Photo), (photo.url, photo.localResPath));
    }

    /// <summary>
    /// Asks the resource itself for the path, so the tests need not repeat how copies are named.
    /// </summary>
    private static string CopyOf(string userID) => FBPhotoRes.Allocate(FBPhotoRes.PREFIX_KEY + userID)!.localResPath;

    private static FBPhotoView Show(string userID, int width = -1, int height = -1)
    {
        var view = UIRect.Create("Photo").Object.Add<RawImage>().Object
            .Add(new FBPhotoView { m_PhotoWidth = width, m_PhotoHeight = height });
        // Comes last, so that the sizes are set when the load begins.
        view.userBase = new FacebookUserInfo { userID = userID };
        return view;
    }
}
