using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The pitch drawing of the match screen: the three backgrounds and the ball markers, all inside the holder
/// that turns at half time. Zone 0 (the home goal end) is at the bottom at kick-off, zone 5 at the top.
/// Boards behind each goal line carry the flag of the side defending that end (<see cref="PitchEndColours"/>).
/// </summary>
public static class MatchPitchLayout
{
    public const float X = 40, Y = 162, Width = 460, Height = 460;
    /// <summary>How far each penalty spot is painted from its end of the pitch: the end zones' markers are centred on it, so a penalty is taken from the spot.</summary>
    public const float PenaltySpotFromEnd = 90;
    private const float Spot = 10;
    // The boards fill the strip between the pitch's edge and its goal line, from each touchline to the goal.
    private const float BoardInset = 4, BoardHeight = 14, BoardWidth = 159, TouchlineX = 23;

    public static MatchPitch Build(Screen screen)
    {
        var holder = screen.Add(new Element("PitchRotationHolder", X, Y, Width, Height));
        var blue = holder.Add(new Picture("PitchBackgroundBlue", 0, 0, Width, Height, new Sprite("pitch/blue")));
        var green = holder.Add(new Picture("PitchBackgroundGreen", 0, 0, Width, Height, new Sprite("pitch/green")));
        var yellow = holder.Add(new Picture("PitchBackgroundYellow", 0, 0, Width, Height, new Sprite("pitch/yellow")));
        green.Hide();
        yellow.Hide();
        var homeEnd = new Picture[2];
        var awayEnd = new Picture[2];
        foreach (var (side, y) in new[] { ("Home", Height - BoardInset - BoardHeight), ("Away", BoardInset) })
        {
            var ends = side == "Home" ? homeEnd : awayEnd;
            ends[0] = holder.Add(new Picture(side + "EndBoardLeft", TouchlineX, y, BoardWidth, BoardHeight));
            ends[1] = holder.Add(new Picture(side + "EndBoardRight", Width - TouchlineX - BoardWidth, y, BoardWidth, BoardHeight));
        }

        float zoneHeight = Height / 6;
        var ballPositions = new Element[6];
        for (int zone = 0; zone < 6; zone++)
        {
            float zoneTop = Height - (zone + 1) * zoneHeight;
            // An end zone's marker is centred on its penalty spot; its two spots stay in the middle of the zone.
            float markerTop = zone == 5 ? PenaltySpotFromEnd - zoneHeight / 2 : zone == 0 ? Height - PenaltySpotFromEnd - zoneHeight / 2 : zoneTop;
            var marker = holder.Add(new Element("BallPosition" + zone, 0, markerTop, Width, zoneHeight));
            // In the end zones the ball stays near the goal; elsewhere it uses the width of the pitch.
            bool endZone = zone == 0 || zone == 5;
            float left = endZone ? 0.38f : 0.3f, right = endZone ? 0.62f : 0.7f;
            float lean = zone % 2 == 0 ? -12 : 12;
            float middle = zoneTop - markerTop + zoneHeight / 2;
            marker.Add(new Element("Spot0", Width * left - Spot / 2, middle + lean - Spot / 2, Spot, Spot));
            marker.Add(new Element("Spot1", Width * right - Spot / 2, middle - lean - Spot / 2, Spot, Spot));
            ballPositions[zone] = marker;
        }
        var kickOff = holder.Add(new Element("BallPositionKickOff", (Width - Spot) / 2, (Height - Spot) / 2, Spot, Spot));
        var homeGoal = holder.Add(new Element("BallPositionHomeShootingGoal", (Width - Spot) / 2, 8, Spot, Spot));
        var awayGoal = holder.Add(new Element("BallPositionAwayShootingGoal", (Width - Spot) / 2, Height - 8 - Spot, Spot, Spot));
        return new MatchPitch(holder, blue, green, yellow, homeEnd, awayEnd, ballPositions, kickOff, homeGoal, awayGoal);
    }
}
