using System.Numerics;

namespace Gaffer.Runtime;

/// <summary>
/// Moves elements and fades their alpha over time, advanced once per frame. A new move of an element
/// replaces the one still running (it starts from where the element is now); a placement cancels it.
/// A tween is advanced by the time since it began, never by more: one begun by a step that resumed at the end
/// of a long frame starts from its beginning in that frame, instead of leaping the whole frame ahead.
/// </summary>
public sealed class Tweener
{
    private sealed class Tween
    {
        public Element Target = Nobody;
        public bool IsMove;
        public Vector2 From, To;
        public float FromAlpha, ToAlpha;
        public float Duration, Elapsed;
        public double Began;
    }

    // What a finished tween points at, so that it keeps no screen alive.
    private static readonly Element Nobody = new();

    private readonly Scheduler _clock;
    private readonly List<Tween> _tweens = new();
    // Finished tweens, reused: a match starts a ball move every phase.
    private readonly Stack<Tween> _spare = new();
    // Elements whose tweens stand still where they are (a paused match); empty nearly always.
    private readonly HashSet<Element> _held = new();

    /// <param name="clock">The scene's clock, which is advanced before the tweens in each frame.</param>
    public Tweener(Scheduler clock) => _clock = clock;

    public bool IsBusy => _held.Count == 0 ? _tweens.Count > 0 : _tweens.Exists(t => !_held.Contains(t.Target));

    /// <summary>Stops the element's moves and fades where they are until <see cref="Release"/>; new ones wait too.</summary>
    public void Hold(Element target) => _held.Add(target);

    public void Release(Element target) => _held.Remove(target);

    /// <summary>Moves the element's top-left to a position in its parent's frame.</summary>
    public void MoveTo(Element target, Vector2 to, float seconds) => StartMove(target, target.Position, to, seconds);

    /// <summary>Puts the element at a position and moves it back to where it is now.</summary>
    public void MoveFrom(Element target, Vector2 from, float seconds)
    {
        var to = target.Position;
        target.Position = from;
        StartMove(target, from, to, seconds);
    }

    /// <summary>Moves the element so that its centre reaches a canvas point (e.g. another element's centre).</summary>
    public void MoveCenterTo(Element target, Vector2 worldCenter, float seconds) =>
        MoveTo(target, target.LocalPositionFor(worldCenter), seconds);

    /// <summary>Sets the element's position at once, cancelling a move in progress.</summary>
    public void Place(Element target, Vector2 position)
    {
        Remove(target, move: true);
        target.Position = position;
    }

    public void PlaceCenter(Element target, Vector2 worldCenter) => Place(target, target.LocalPositionFor(worldCenter));

    /// <summary>Fades a picture's or label's alpha to a value; a new fade of the same element replaces the old.</summary>
    public void Alpha(Element target, float to, float seconds)
    {
        Remove(target, move: false);
        var from = GetAlpha(target);
        if (seconds <= 0)
        {
            SetAlpha(target, to);
            return;
        }
        var fade = Take(target, move: false, seconds);
        fade.FromAlpha = from;
        fade.ToAlpha = to;
    }

    public void Cancel(Element target)
    {
        Remove(target, move: true);
        Remove(target, move: false);
    }

    public void Clear()
    {
        foreach (var t in _tweens) Recycle(t);
        _tweens.Clear();
        _held.Clear();
    }

    public void Update(float deltaTime)
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (_held.Count > 0 && _held.Contains(t.Target)) continue;
            double since = _clock.Time - t.Began;
            // Begun while the clock was run ahead and set back (a match finished at once): it begins now.
            if (since < 0) t.Began = _clock.Time;
            // A held tween began longer ago than it ran: only one begun within this frame is cut short.
            t.Elapsed = (float)Math.Min(t.Elapsed + deltaTime, Math.Max(since, 0));
            var k = t.Duration <= 0 ? 1f : Math.Clamp(t.Elapsed / t.Duration, 0f, 1f);
            if (t.IsMove) t.Target.Position = Vector2.Lerp(t.From, t.To, EaseInOut(k));
            else SetAlpha(t.Target, t.FromAlpha + (t.ToAlpha - t.FromAlpha) * k);
            if (k >= 1f)
            {
                _tweens.RemoveAt(i);
                Recycle(t);
                i--;
            }
        }
    }

    private void StartMove(Element target, Vector2 from, Vector2 to, float seconds)
    {
        Remove(target, move: true);
        if (seconds <= 0)
        {
            target.Position = to;
            return;
        }
        var move = Take(target, move: true, seconds);
        move.From = from;
        move.To = to;
    }

    /// <summary>A tween added to the running ones, reused from a finished one where there is one.</summary>
    private Tween Take(Element target, bool move, float seconds)
    {
        var t = _spare.Count > 0 ? _spare.Pop() : new Tween();
        t.Target = target;
        t.IsMove = move;
        t.Duration = seconds;
        t.Elapsed = 0;
        t.Began = _clock.Time;
        _tweens.Add(t);
        return t;
    }

    private void Remove(Element target, bool move)
    {
        for (int i = _tweens.Count - 1; i >= 0; i--)
        {
            var t = _tweens[i];
            if (t.IsMove != move || t.Target != target) continue;
            _tweens.RemoveAt(i);
            Recycle(t);
        }
    }

    private void Recycle(Tween t)
    {
        t.Target = Nobody;
        _spare.Push(t);
    }

    // Quadratic ease in and out: a ball or screen starts and settles softly.
    private static float EaseInOut(float k) => k < 0.5f ? 2 * k * k : 1 - MathF.Pow(-2 * k + 2, 2) / 2;

    private static float GetAlpha(Element e) => e switch
    {
        Picture p => p.Color.A,
        Label l => l.Color.A,
        _ => 1f,
    };

    private static void SetAlpha(Element e, float a)
    {
        switch (e)
        {
            case Picture p: p.Color = p.Color.WithAlpha(a); break;
            case Label l: l.Color = l.Color.WithAlpha(a); break;
        }
    }
}
