using System.Numerics;
using Gaffer.Runtime;
using Gaffer.Testing;

namespace Gaffer.Tests.Runtime;

public class TweenerTests
{
    private readonly Scene _scene = new(HeadlessServices.Create(), _ => { });

    private IEnumerable<Wait> MoveAfter(Element ball, float wait)
    {
        yield return Wait.Seconds(wait);
        _scene.Tween.MoveTo(ball, new Vector2(100, 0), 0.5f);
    }

    // A move begun by a step that resumes in a frame moves only by the time since it began, however long the
    // frame was: the first frame shows it at its start, and it takes its whole length from there.
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    public void AMoveBegunWithinAFrameStartsFromItsBeginningAndTakesItsWholeLength(float frame)
    {
        var ball = _scene.Root.Add(new Element("Ball", 0, 0, 10, 10));
        _scene.Scheduler.Start(MoveAfter(ball, 0.1f));
        _scene.RunUntil(() => _scene.Tween.IsBusy, 2f, frame);
        Assert.Equal(0f, ball.X);

        _scene.Tick(0.25f);
        Assert.Equal(50f, ball.X, 3); // half way in time is half way on the eased path
        _scene.Tick(0.2f);
        Assert.Equal(98f, ball.X, 3);
        _scene.Tick(0.05f);
        Assert.Equal(100f, ball.X);
    }

    [Fact]
    public void AMoveBegunWhileAMatchIsRunThroughAtOnceMovesOverTheFollowingFrames()
    {
        var ball = _scene.Root.Add(new Element("Ball", 0, 0, 10, 10));
        var owner = new object();
        _scene.Scheduler.Start(MoveAfter(ball, 3f), owner);
        _scene.Scheduler.RunThrough(owner); // the clock runs ahead to the move and is set back
        _scene.Tick(0.25f);
        Assert.Equal(0f, ball.X);
        _scene.Tick(0.25f);
        Assert.Equal(50f, ball.X, 3);
    }

    [Fact]
    public void AHeldMoveGoesOnFromWhereItStoodWhenReleased()
    {
        var ball = _scene.Root.Add(new Element("Ball", 0, 0, 10, 10));
        _scene.Tween.MoveTo(ball, new Vector2(100, 0), 0.5f);
        _scene.Tick(0.1f);
        float held = ball.X;
        _scene.Tween.Hold(ball);
        _scene.Tick(1f);
        Assert.Equal(held, ball.X);
        _scene.Tween.Release(ball);
        _scene.Tick(0.15f);
        Assert.Equal(50f, ball.X, 3);
    }
}
