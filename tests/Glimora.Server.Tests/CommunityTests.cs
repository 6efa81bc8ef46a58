/*
 * Exercises sharing, listing, liking, commenting on and versioning faces, with each test building
 * its own accounts and faces through the helpers of the base class. Most checks read a change back
 * through a different request from the one that made it, so they cover what was stored as well as
 * what was answered. The last test sends a batch of bad requests and compares a listing from
 * before with one from after.
 */
namespace Glimora.Server.Tests;

public class CommunityTests : ServerTest
{
    [Fact]
    public async Task SendingThePageValueBackWalksAListOnceToItsEnd()
    {
        var qvAccount = await NewAccount("Ann");
        var shared = new List<string>();
        for (var i = 0; i < 23; i++)
        {
            // The list is expected newest first, so each new face goes to the front.
            shared.Insert(0, await Share(qvAccount));
        }

        var listed = new List<string>();
        var reply = await Post("face/mine", new { qvAccount, page = 0 });
        // The first row's page value is the cursor for the next request. The pattern needs at
        // least one row, so an empty reply ends the loop; a cursor that repeated or skipped rows
        // would make the lists below differ.
        while (Column(reply, "page") is [var page, ..])
        {
            listed.AddRange(Column(reply, "faceId"));
            reply = await Post("face/mine", new { qvAccount, page });
        }

        Assert.Equal(shared, listed);
        Assert.Equal(shared[..10], Column(await Post("face/newest", new { page = 0 }), "faceId"));
    }

    [Fact]
    public async Task ALikeCountsOnceAndASecondTakesItBack()
    {
        var faceId = await Share(await NewAccount("Ann"));
        var qvAccount = await NewAccount("Bo");
        // Bo's own face is newer than Ann's and has no likes. Without it, the recommendation check
        // at the end would pass with any ordering.
        await Share(qvAccount);

        // The same request is sent three times and works as a switch: on, off, on. The final 1
        // leaves Ann's face liked for the recommendation check.
        foreach (var likes in new[] { 1, 0, 1 })
        {
            Assert.Equal(likes, (int)(await Post("face/like", new { faceId, qvAccount }))["content"]!);
            Assert.Equal(likes, (int)(await Get($"app/v1/face/like?qvAccount={qvAccount}&faceId={faceId}"))["content"]!);
            Assert.Equal(likes, (int)(await Post("face/info", new { faceId }))["content"]!["likeCount"]!);
            Assert.Equal(likes, Column(await Post("face/mine/like", new { qvAccount, page = 0 }), "faceId").Length);
        }

        Assert.Equal(faceId, Column(await Post("face/recommend", new { page = 0 }), "faceId")[0]);
    }

    [Fact]
    public async Task CommentsAndRepliesAreFoundByFaceWhateverTypeWasSent()
    {
        // Mixes scripts with characters that have a meaning in form encoding and in SQL; the text
        // must come back exactly as sent.
        const string Awkward = "예뻐요 & 好看 = '); DROP TABLE faces; --";
        var ann = await NewAccount("Ann");
        var bo = await NewAccount("Bo");
        var faceId = await Share(ann);
        // The name sent here is not the account's own, and the list below must show Bo all the
        // same.
        await Post("face/reply", new { faceId, facetype = 0, qvAccount = bo, name = "Not Bo", content = Awkward });
        var toDiscussId = Column(await Post("face/forum", new { faceId, facetype = 0 }), "discussId")[0];
        // This reply is sent with facetype 1, yet the listing that asks for 0 must contain it.
        await Post("face/reply", new { faceId, facetype = 1, qvAccount = ann, toDiscussId, content = "Thanks" });

        var comments = await Post("face/forum", new { faceId, facetype = 0 });
        Assert.Equal([Awkward, "Thanks"], Column(comments, "content"));
        Assert.Equal(["Bo", "Ann"], Column(comments, "name"));
        // Bo's comment addresses Ann, who owns the face, while Ann's reply addresses Bo, who wrote
        // the comment it points to.
        Assert.Equal(["Ann", "Bo"], Column(comments, "toName"));
    }

    [Fact]
    public async Task AMadeUpVersionListsUnderItsPlainFaceAndAnswersWithThatFacesData()
    {
        var ann = await NewAccount("Ann");
        var bo = await NewAccount("Bo");
        var plain = await Share(ann);
        // Share sends FaceData only for a plain face, so the data expected from face/info at the
        // end has to come from the plain one.
        var version = await Share(bo, toFaceId: plain);
        await Post("face/watch", new { faceId = version, qvAccount = bo, watchCount = 1 });

        var versions = await Post("face/makeup", new { faceId = plain, page = 0 });
        Assert.Equal([version], Column(versions, "faceId"));
        Assert.Equal(["1"], Column(versions, "watchCount"));
        Assert.Equal([version], Column(await Post("face/mine/makeup", new { qvAccount = bo, page = 0 }), "faceId"));
        Assert.DoesNotContain(version, Column(await Post("face/newest", new { page = 0 }), "faceId"));
        Assert.Equal(FaceData, (string?)(await Post("face/info", new { faceId = version, faceType = 0 }))["content"]!["faceData"]);
    }

    [Fact]
    public async Task ABadRequestGetsACodeAndAMessageAndStoresNothing()
    {
        var qvAccount = await NewAccount("Ann");
        var faceId = await Share(qvAccount);
        // A picture that was really uploaded, so the refused uploads that use it must fail for
        // another reason.
        var imageUrl = Column(await Post("face/mine", new { qvAccount, page = 0 }), "imageUrl")[0];
        // Keeping the whole reply as text lets the last check notice a changed field as well as an
        // added face.
        var before = (await Post("face/newest", new { qvAccount, page = 0 })).ToJsonString();

        // The requests run together, which is fine because each must be refused whatever the
        // order. The two HttpContent bodies pick the other Post overload and go out as they are,
        // without being turned into form fields.
        foreach (var refused in await Task.WhenAll(
            Post("face/like", new { faceId, qvAccount = "stranger" }),
            Post("face/like", new { faceId = "none", qvAccount }),
            Post("face/like", new StringContent("{}")),
            Post("face/like", new FormUrlEncodedContent([]) { Headers = { ContentType = new("application/x-www-form-urlencoded", "utf-7") } }),
            Post("face/reply", new { faceId, qvAccount = "glimora", content = "Hi" }),
            Post("face/reply", new { faceId, qvAccount, content = new string('x', 301) }),
            Post("face/reply", new { faceId, qvAccount, content = " " }),
            Post("face/reply", new { faceId, qvAccount, content = "Hi", toDiscussId = "none" }),
            Post("face/watch", new { faceId, qvAccount, watchCount = 1000 }),
            Post("face/upload", new { qvAccount = "stranger", imageUrl, faceType = 0, faceData = FaceData }),
            Post("face/upload", new { qvAccount, imageUrl = "../glimora.db", faceType = 0, faceData = FaceData }),
            Post("face/upload", new { qvAccount, imageUrl, faceType = 0, faceData = """{"keys":[0],"values":[]}""" }),
            Post("face/upload", new { qvAccount, imageUrl, faceType = 1, toFaceId = "none" }),
            Post("face/newest", new { page = -1 }),
            Post("mobile/register", new { })))
        {
            Assert.NotEqual("0", (string)refused["code"]!);
            Assert.NotEmpty((string)refused["msg"]!);
        }

        Assert.Equal(before, (await Post("face/newest", new { qvAccount, page = 0 })).ToJsonString());
    }
}
