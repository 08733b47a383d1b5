import { Budget, Verdict } from './budget.js';

// The root namespace and the one that the game opens beside it and leaves idle.
const MAX_NAMESPACES = 2;

/** One client's transport, whichever namespaces it carries: what it may send, and what it leaves unread. */
export class Line {
  #connection;
  #unsentLimit;
  #messages;
  #arrivals;
  #queuedBytes = 0;
  #cutting = false;
  #namespaces = new Set();

  constructor(connection, { unsentBytes, messageBurst, messagesPerSecond }) {
    this.#connection = connection;
    this.#unsentLimit = unsentBytes;
    const budget = { burst: messageBurst, perSecond: messagesPerSecond };
    this.#messages = new Budget(budget, performance.now());
    this.#arrivals = new Budget(budget, performance.now());
    for (const packet of connection.writeBuffer) this.#queuedBytes += sizeOf(packet);
    connection.on('packetCreate', (packet) => {
      this.#queuedBytes += sizeOf(packet);
      if (this.unsentBytes > this.#unsentLimit) this.cut();
    });
    connection.on('flush', (packets) => {
      for (const packet of packets) this.#queuedBytes -= sizeOf(packet);
    });
    connection.on('packet', (packet) => this.#arrive(packet));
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

  /**
   * Sees every message as it arrives, before it is even decoded. One request can carry tens of thousands, so a sender
   * past the budget is cut off here, and the rest of what it sent is never read. Each message is charged again once
   * decoded, where one past the budget is dropped.
   */
  #arrive(packet) {
    if (packet.type !== 'message') return;
    if (this.#arrivals.take(performance.now()) === Verdict.cut) this.#close();
    else this.#watchNamespaces(packet.data);
  }

  /**
   * A game joins each namespace once per connection. A second join while the first lasts, or a third namespace, would
   * only pile up sockets that nothing reaches, so it ends the connection at once too.
   */
  #watchNamespaces(data) {
    const join = typeof data === 'string' ? JOIN.exec(data) : null;
    if (!join) return;
    const namespace = `/${join[2] ?? ''}`;
    if (join[1] === '1') {
      this.#namespaces.delete(namespace);
    } else if (this.#namespaces.has(namespace) || this.#namespaces.size === MAX_NAMESPACES) {
      this.#close();
    } else {
      this.#namespaces.add(namespace);
    }
  }

  /** Ends the connection at once, unread data and all; a graceful close would wait for it to drain. */
  cut() {
    if (this.#cutting) return;
    this.#cutting = true;
    // Not in the middle of the send or the handler that noticed: its room may still be sending to others.
    process.nextTick(() => this.#close());
  }

  #close() {
    this.#cutting = true;
    this.#connection.transport?.socket?.terminate?.();
    this.#connection.close(true);
  }
}

// A namespace is joined by a packet "0" and left by a packet "1", each followed by the namespace unless it is the root.
const JOIN = /^([01])(?:\/([^,]*),)?/;

function sizeOf({ data }) {
  if (typeof data === 'string') return data.length + 1;
  return (data?.byteLength ?? 0) + 1;
}

