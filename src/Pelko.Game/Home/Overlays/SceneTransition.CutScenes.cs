/*
 * Moves the two bars through a cut scene. A transition event stops the running move, then goes to
 * BeginLetterbox or EndLetterbox, and the finish event opens a closed curtain. Each path ends in
 * NextCutSceneAction, without which the cut scene would not advance, and m_isClose tells the next
 * step where the bars stand.
 */
namespace Pelko.Game.Home;

public sealed partial class SceneTransition
{
    const float LetterboxHeight = 120;
    const float Beat = 0.1f;
    const float MoveShare = 0.25f;

    void OnCutSceneTransition(bool isFull, float duration, bool finish)
    {
        m_move?.Kill();
        m_blockInput.SetActive(false);
        MainController.ActiveLoading(false);
        if (finish)
            EndLetterbox(isFull, duration * MoveShare);
        else
            BeginLetterbox(isFull, duration * MoveShare);
    }

    void BeginLetterbox(bool isFull, float seconds)
    {
        // A full start reveals the scene from closed bars, so open bars must meet first; a partial
        // start only brings closed bars to letterbox height.
        if (isFull && m_isClose)
            Reveal();
        else if (isFull)
            MoveBars(ClosedHeight, seconds, inRealTime: false).OnComplete(Reveal);
        else if (m_isClose)
            MoveBars(LetterboxHeight, seconds).OnComplete(() => Continue(isClose: false));
        else
            Continue(isClose: false);

        void Reveal()
        {
            // The scene continues while the bars are still parting.
            MoveBars(LetterboxHeight, seconds, Beat);
            Continue(isClose: false);
        }
    }

    void EndLetterbox(bool isFull, float seconds)
    {
        if (!isFull)
            CutSceneController.NextCutSceneAction();
        else if (m_isClose)
            After(Wait.RealSeconds(Beat), CutSceneController.NextCutSceneAction);
        else
            MoveBars(ClosedHeight, seconds, Beat).OnComplete(() => Continue(isClose: true));
    }

    void OnCutSceneFinish()
    {
        // Open bars need no move, only a beat.
        if (!m_isClose)
        {
            After(Wait.RealSeconds(Beat), CutSceneController.NextCutSceneAction);
            m_blockInput.SetActive(false);
            return;
        }
        m_move?.Kill();
        MoveBars(0, MoveSeconds, Beat).OnComplete(() =>
        {
            m_blockInput.SetActive(false);
            Continue(isClose: false);
        });
    }

    void Continue(bool isClose)
    {
        m_isClose = isClose;
        CutSceneController.NextCutSceneAction();
    }
}
