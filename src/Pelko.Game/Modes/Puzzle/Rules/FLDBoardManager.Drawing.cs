/*
 * Follows one stroke: activePlayerEvt starts a line, moves extend it, and its end is announced by
 * EndDraw. If activeToiletEvt answers, the line is completed, sent out as a path and counted. That
 * also sets m_currentLine to null, so the reset that follows leaves the finished line standing and
 * destroys only a line that was not taken.
 */
namespace Pelko.Game.Modes;

// A stroke, from the character that it begins on to the toilet that takes it.
public sealed partial class FLDBoardManager
{
    const float PointSpacing = 1.25f;

    /// <summary>Hidden; every stroke draws on a copy of it.</summary>
    [Setting(Required = true)] Polyline m_lineTemp = null!;

    /// <summary>Shown from the end of the line to the pointer while a wall is between them.</summary>
    [Setting(Required = true)] Polyline m_lineWarning = null!;
    [Setting] LayerMask m_layerWall;

    Polyline? m_currentLine;

    void ListenToStrokes()
    {
        Listen(FLDInputHandler.moveAction, OnMove);
        Listen(FLDInputHandler.endAction, OnEnd);
        Listen(FLDGameController.activePlayerEvt, OnActivePlayer);
        Listen(FLDGameController.activeToiletEvt, OnActiveToilet);
        Listen(FLDGameController.resetEvt, OnReset);
    }

    void OnActivePlayer(FLDPlayerType type, Vector2 position, Color colour)
    {
        OnReset();
        m_currentLine = m_lineTemp.Copy(m_lineTemp.Owner.Parent);
        m_currentLine.StartColor = m_currentLine.EndColor = colour;
        m_currentLine.Points = [position];
        m_currentLine.Owner.SetActive(true);
    }

    void OnMove(Vector2 position)
    {
        if (m_stop || m_currentLine is null)
            return;
        var last = m_currentLine.Points[^1];
        // Tested from the last stored point, so it is the very segment that would be added that
        // must be clear of walls.
        if (Probe.Line(last, position, m_layerWall) is not null)
        {
            m_lineWarning.Points = [last, position];
            return;
        }
        m_lineWarning.Clear();
        // From (0, 0) a pointer at (1, 0) adds nothing, while one at (1.3, 0) adds a point.
        if (Vector2.Distance(last, position) >= PointSpacing)
            m_currentLine.Add(position);
    }

    void OnEnd(Vector2 position)
    {
        // The warning has points only while a wall blocks the way, so letting go then drops the
        // stroke without announcing its end.
        if (m_lineWarning.Points.Count > 0)
        {
            FLDGameController.Reset();
            return;
        }
        FLDGameController.EndDraw(position);
        StartRoutine(IReset());
    }

    static IEnumerator<Wait> IReset()
    {
        // A toilet's answer must come before the reset, which destroys a line still held in
        // m_currentLine.
        yield return Wait.Frame;
        yield return Wait.Frame;
        FLDGameController.Reset();
    }

    void OnActiveToilet(FLDPlayerType type, Vector2 position)
    {
        if (m_currentLine is null)
            return;
        m_currentLine.Add(position);
        FLDGameController.UpdatePath(type, [.. m_currentLine.Points]);
        m_currentLine = null;
        CountLine();
    }

    void OnReset()
    {
        m_currentLine?.Owner.Destroy();
        m_currentLine = null;
        m_lineWarning.Clear();
    }
}
