using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;

namespace Tarn.Core.Services.Gateway;

public sealed partial class Gateway
{
    private enum RequestState
    {
        Outstanding,
        Pending,
        Finished,
        Aborted,
    }

    /// <summary>
    /// One entry of the request table. A request that is sent again keeps the frame id of its first send, by which the
    /// server knows a request whose answer was lost from a new one; its send time is new.
    /// </summary>
    private sealed class Request(ModuleType module, int requestId, IMessage payload, long timeout)
    {
        private bool _aborted;

        public ModuleType Module => module;

        public int RequestId => requestId;

        public IMessage Payload => payload;

        public bool NeedAuth { get; set; }

        public long? FrameId { get; private set; }

        /// <summary>The frame id of the first send, kept when the request is revoked.</summary>
        public long? FirstFrameId { get; private set; }

        public long SendTime { get; private set; } = -1;

        public Promise<ByteString> Result { get; } = new();

        public RequestState State =>
            _aborted ? RequestState.Aborted
            : !Result.IsPending ? RequestState.Finished
            : FrameId is null ? RequestState.Outstanding
            : RequestState.Pending;

        public bool IsOverdue(long now) => timeout > 0 && SendTime + timeout < now;

        public void Sent(long frameId)
        {
            FrameId = FirstFrameId = frameId;
            SendTime = GameTimer.Now;
        }

        public void Revoke()
        {
            FrameId = null;
            SendTime = -1;
        }

        public void Abort()
        {
            if (Result.IsPending)
            {
                _aborted = true;
                Result.Reject(new RequestAbortedException());
            }
        }

        // Never the payload: it may hold a token or a login code.
        public override string ToString() => $"Request[m={module},r={requestId}]";
    }
}
