import { Budget, Verdict } from './budget.js';

/** One client's transport, whichever namespaces it carries: what it may send, and what it leaves unread. */
export class Line {
  #connection;
  #unsentLimit;
  #messages;
  #queuedBytes = 0;
  #cutting = false;

  constructor(connection, { unsentBytes, messageBurst, messagesPerSecond }) {
    this.#connection = connection;
    this.#unsentLimit = unsentBytes;
    this.#messages = new Budget({ burst: messageBurst, perSecond: messagesPerSecond }, performance.now());
    for (const packet of connection.writeBuffer) this.#queuedBytes += sizeOf(packet);
    connection.on('packetCreate', (packet) => {
      this.#queuedBytes += sizeOf(packet);
      if (this.unsentBytes > this.#unsentLimit) this.cut();
    });
    connection.on('flush', (packets) => {
      for (const packet of packets) this.#queuedBytes -= sizeOf(packet);
    });
  }

  /** What waits in the relay for this client: packets not yet handed on, then bytes the socket has not yet sent. */
  get unsentBytes() {
    return this.#queuedBytes + (this.#connection.transport?.socket?.bufferedAmount ?? 0);
  }

  /** Charges one message that the client sent against its budget. */
  admit() {
    const verdict = this.#messages.take(performance.now());
    if (verdict === Verdict.cut) this.cut();
    return verdict;
  }

  /** Ends the connection at once, unread data and all; a graceful close would wait for it to drain. */
  cut() {
    if (this.#cutting) return;
    this.#cutting = true;
    // Not in the middle of the send or the handler that noticed: its room may still be sending to others.
    process.nextTick(() => {
      this.#connection.transport?.socket?.terminate?.();
      this.#connection.close(true);
    });
  }
}

function sizeOf({ data }) {
  if (typeof data === 'string') return data.length + 1;
  return (data?.byteLength ?? 0) + 1;
}

