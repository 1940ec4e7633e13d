using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BareWindow;

/// <summary>
/// The floor under any moving picture on this stack: a 540 x 960 window with no depth buffer that moves one ball
/// at a fixed rate (30 times a second unless told otherwise), drawing only the ball's old and new spot straight into the back buffer, and sleeping
/// between frames. Nothing that shows movement can cost less.
/// </summary>
public sealed class FloorWindowGame : Game
{
    private readonly double _frameSeconds;
    private const int Ball = 16;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Color _grass = new(40, 110, 60);
    // Made with the window's content.
    private SpriteBatch? _batch;
    private Texture2D? _white;
    private Rectangle _last;
    private double _due;
    private bool _firstFrameDrawn;

    public FloorWindowGame(int framesPerSecond)
    {
        _frameSeconds = 1.0 / framesPerSecond;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            SynchronizeWithVerticalRetrace = true,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "FloorWindow";
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _white = new Texture2D(GraphicsDevice, 1, 1);
        _white.SetData(new[] { Color.White });
    }

    protected override void Update(GameTime gameTime)
    {
        double wait = _due - _clock.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        _due = Math.Max(_due + _frameSeconds, _clock.Elapsed.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        double t = _clock.Elapsed.TotalSeconds;
        var ball = new Rectangle((int)(270 + 200 * Math.Cos(t)) - Ball / 2, (int)(480 + 380 * Math.Sin(t * 0.7)) - Ball / 2, Ball, Ball);
        if (_batch == null || _white == null) return;
        if (!_firstFrameDrawn) GraphicsDevice.Clear(_grass);
        _batch.Begin();
        if (_firstFrameDrawn) _batch.Draw(_white, _last, _grass);
        _batch.Draw(_white, ball, Color.White);
        _batch.End();
        _last = ball;
        base.Draw(gameTime);
        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            BareWindowGame.Log($"First frame drawn {(long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms after start");
        }
    }
}
