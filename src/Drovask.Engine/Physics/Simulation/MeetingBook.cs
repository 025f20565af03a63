/*
 * Keeps one record for each touching pair, linked from both colliders, and turns its changes into
 * enter, stay and exit notices. In a step the physics world first calls Hold for every pair it
 * finds, then EndLapsed for the colliders that moved, and after the solver has run, Bounce and
 * then Announce. The held and ended lists carry the step's results to Announce, which empties them
 * and returns finished records to the spare stack. Forget drops a collider's records without an
 * exit notice.
 */
namespace Drovask.Engine;

/// <summary>Remembers who touches whom from step to step, and tells their objects.</summary>
internal sealed class MeetingBook
{
    /// <summary>A slower impact, in m/s, does not bounce, so that things come to rest.</summary>
    private const float SlowestBounce = 2;

    private readonly List<Meeting> held = [];
    private readonly List<Meeting> ended = [];
    private readonly List<Meeting> forgotten = [];
    private readonly Stack<Meeting> spare = [];

    /// <summary>Records that the two meet in this step. The normal points toward the first.</summary>
    public void Hold(ColliderProxy a, ColliderProxy b, bool isTrigger, int step, Vector3 point, Vector3 normal)
    {
        // The order of a pair may differ from the last step, so A and B are written anew along
        // with the normal, which must point toward A. The velocity is the one before the solver
        // stops the impact, and Bounce relies on that.
        Meeting meeting = Find(a, b, isTrigger) ?? Begin(a, b, isTrigger);
        (meeting.A, meeting.B, meeting.SeenInStep) = (a, b, step);
        (meeting.Point, meeting.Normal, meeting.RelativeVelocity) = (point, normal, b.BodyVelocity - a.BodyVelocity);
        held.Add(meeting);
    }

    /// <summary>Ends those meetings of a collider that were not held again in this step.</summary>
    public void EndLapsed(ColliderProxy proxy, int step)
    {
        // Unlink shortens this very list, so the loop runs backward. It also takes the meeting
        // from the partner's list, so a pair of two movers is ended only once. This must follow
        // all of the step's Hold calls, or pairs still touching would end.
        for (int i = (proxy.Meetings?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (proxy.Meetings![i].SeenInStep != step)
                ended.Add(Unlink(proxy.Meetings[i]));
        }
    }

    public void Forget(ColliderProxy proxy)
    {
        // Unlink removes the meeting from this list, which is what ends the loop. The meeting may
        // still be in held, so it is only flagged here and waits in forgotten until Announce has
        // finished with that list.
        while (proxy.Meetings is [.., var meeting])
        {
            meeting.IsForgotten = true;
            forgotten.Add(Unlink(meeting));
        }
    }

    /// <summary>The solver only stops things. New impacts rebound here, alike at every step length.</summary>
    public void Bounce()
    {
        foreach (Meeting meeting in held)
        {
            float bounce = MathF.Max(meeting.A.Collider.Bounce, meeting.B.Collider.Bounce);
            // Positive when the two were closing, since the velocity is B's less A's and the
            // normal points toward A.
            float impact = Vector3.Dot(meeting.RelativeVelocity, meeting.Normal);
            if (!meeting.IsNew || meeting.IsTrigger || bounce == 0 || impact < SlowestBounce)
                continue;

            (Rigidbody? a, Rigidbody? b) = (meeting.A.DynamicBody, meeting.B.DynamicBody);
            float parting = Vector3.Dot(meeting.A.BodyVelocity - meeting.B.BodyVelocity, meeting.Normal);
            // Only what the solver left short of the rebound is added. A body of mass 2 that hits
            // scenery at 10 m/s with a bounce of 0.5 and is stopped dead needs 5 m/s, so the
            // impulse is 5 / (1 / 2 + 0) = 10. A side without a dynamic body counts as infinitely
            // heavy.
            float impulse = MathF.Max(bounce * impact - parting, 0) / ((1 / a?.Mass ?? 0) + (1 / b?.Mass ?? 0));
            a?.AddImpulse(meeting.Normal * impulse);
            b?.AddImpulse(-meeting.Normal * impulse);
        }
    }

    public void Announce()
    {
        // Entries come first, so that a car crossing from one pool into the next is never outside both.
        foreach (Meeting meeting in held)
        {
            if (meeting.IsTrigger)
                Tell(meeting, meeting.IsNew ? Notice.TriggerEnter : Notice.TriggerStay);
            else
                Tell(meeting, meeting.IsNew ? Notice.ContactEnter : Notice.ContactStay);
            // Cleared only now, because Bounce needs it to tell new impacts from lasting contacts.
            meeting.IsNew = false;
        }
        foreach (Meeting meeting in ended)
            Tell(meeting, meeting.IsTrigger ? Notice.TriggerExit : Notice.ContactExit);

        held.Clear();
        Recycle(ended);
        Recycle(forgotten);
    }

    /// <summary>
    /// Searches the shorter of the two lists, as scenery may touch many things. A pair that turns
    /// from contact to trigger does not match, so it begins a new meeting and the old one lapses.
    /// </summary>
    private static Meeting? Find(ColliderProxy a, ColliderProxy b, bool isTrigger)
    {
        (ColliderProxy quiet, ColliderProxy busy) = (a.Meetings?.Count ?? 0) < b.Meetings?.Count ? (a, b) : (b, a);
        for (int i = 0; i < quiet.Meetings?.Count; i++)
        {
            if (quiet.Meetings[i].PartnerOf(quiet) == busy && quiet.Meetings[i].IsTrigger == isTrigger)
                return quiet.Meetings[i];
        }
        return null;
    }

    private static Meeting Unlink(Meeting meeting)
    {
        meeting.A.Meetings!.Remove(meeting);
        meeting.B.Meetings!.Remove(meeting);
        return meeting;
    }

    private static void Tell(Meeting meeting, Notice notice)
    {
        (Collider a, Collider b) = (meeting.A.Collider, meeting.B.Collider);
        // Checked for each meeting, as a component told earlier in the same round may have
        // switched a collider off.
        if (meeting.IsForgotten || !a.IsRunning || !b.IsRunning)
            return;

        Tell(meeting.A, notice, new Contact(b, meeting.Point, meeting.Normal, meeting.RelativeVelocity));
        Tell(meeting.B, notice, new Contact(a, meeting.Point, -meeting.Normal, -meeting.RelativeVelocity));
    }

    /// <summary>
    /// A collider may sit on another object than its body. Both objects are told, but one that
    /// holds both is told once.
    /// </summary>
    private static void Tell(ColliderProxy receiver, Notice notice, in Contact contact)
    {
        (SceneObject own, SceneObject? bodys) = (receiver.Collider.Owner, receiver.Body?.Owner);
        Tell(own, notice, contact);
        if (bodys is not null && bodys != own)
            Tell(bodys, notice, contact);
    }

    private static void Tell(SceneObject receiver, Notice notice, in Contact contact)
    {
        for (int i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].Notify(notice, contact);
    }

    /// <summary>
    /// A used record keeps its old flags, so they are set again here. Hold fills in the rest.
    /// </summary>
    private Meeting Begin(ColliderProxy a, ColliderProxy b, bool isTrigger)
    {
        Meeting meeting = spare.TryPop(out Meeting? used) ? used : new Meeting();
        (meeting.IsTrigger, meeting.IsNew, meeting.IsForgotten) = (isTrigger, true, false);
        (a.Meetings ??= []).Add(meeting);
        (b.Meetings ??= []).Add(meeting);
        return meeting;
    }

    private void Recycle(List<Meeting> meetings)
    {
        foreach (Meeting meeting in meetings)
        {
            // Spare records must not keep colliders alive. The exit notices need A and B, so this
            // comes after them.
            meeting.A = meeting.B = null!;
            spare.Push(meeting);
        }
        meetings.Clear();
    }
}
