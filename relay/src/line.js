import { Budget, Verdict, worse } from './budget.js';

// The root namespace and the one that the game opens beside it and leaves idle.
const MAX_NAMESPACES = 2;

// Packet types that announce binary attachments to follow: an event and an acknowledgement.
const BINARY_PACKETS = new Set(['5', '6']);

/** One client's transport, whichever namespaces it carries: what it may send, and what it leaves unread. */
export class Line {
  #connection;
  #now;
  #unsentLimit;
  #messageBytes;
  #messages;
  #bytes;
  #arrivals;
  #arrivedBytes;
  #queuedBytes = 0;
  #cutting = false;
  #namespaces = new Set();

  /** The clock is in milliseconds; the budgets refill by it. */
  constructor(connection, limits, now = () => performance.now()) {
    const { unsentBytes, messageBytes, messageBurst, messagesPerSecond, byteBurst, bytesPerSecond } = limits;
    this.#connection = connection;
    this.#now = now;
    this.#unsentLimit = unsentBytes;
    this.#messageBytes = messageBytes;
    const messages = { burst: messageBurst, perSecond: messagesPerSecond };
    const bytes = { burst: byteBurst, perSecond: bytesPerSecond };
    this.#messages = new Budget(messages, now());
    this.#bytes = new Budget(bytes, now());
    this.#arrivals = new Budget(messages, now());
    this.#arrivedBytes = new Budget(bytes, now());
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

  /** Charges one message that the client sent, of that many bytes, against its budgets. */
  admit(bytes) {
    const now = this.#now();
    const verdict = worse(this.#messages.take(now), this.#bytes.take(now, bytes));
    if (verdict === Verdict.cut) this.cut();
    return verdict;
  }

  /**
   * Sees every message as it arrives, before it is even decoded. One request can carry tens of thousands, so a sender
   * past the budget is cut off here, and the rest of what it sent is never read. Each message is charged again once
   * decoded, where one past the budget is dropped.
   */
  #arrive(packet) {
    const { type, data } = packet;
    const isMessage = type === 'message';
    // The game sends short text only. Binary attachments would be held until the last of them came, so a frame of
    // them, or an event that announces them, ends the connection before any of it is kept; so does an outsized one.
    if (isMessage && (typeof data !== 'string' || BINARY_PACKETS.has(data[0]))) return this.#close();
    const bytes = isMessage ? Buffer.byteLength(data) : sizeOf(packet);
    if (bytes > this.#messageBytes) return this.#close();
    // Heartbeats are charged too: a game answers one ping in ten seconds, and a flood of unasked answers costs the
    // relay as much as a flood of messages.
    const now = this.#now();
    const verdict = worse(this.#arrivals.take(now), this.#arrivedBytes.take(now, bytes));
    if (verdict === Verdict.cut) this.#close();
    else if (isMessage) this.#watchNamespaces(data);
  }

  /**
   * A game joins each namespace once per connection. A second join while the first lasts, or a third namespace, would
   * only pile up sockets that nothing reaches, so it ends the connection at once too.
   */
  #watchNamespaces(data) {
    const namespace = joinedNamespace(data);
    if (namespace === undefined) return;
    if (data[0] === LEAVE) {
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

const JOIN = '0';
const LEAVE = '1';

/**
 * The namespace that a join or a leave names, read as the decoder reads it: a slash after the packet type starts it,
 * and it runs to the first comma or to the end; without the slash it is the root.
 */
function joinedNamespace(data) {
  if (data[0] !== JOIN && data[0] !== LEAVE) return undefined;
  if (data[1] !== '/') return '/';
  const comma = data.indexOf(',');
  return data.slice(1, comma === -1 ? undefined : comma);
}

function sizeOf({ data }) {
  if (typeof data === 'string') return data.length + 1;
  return (data?.byteLength ?? 0) + 1;
}
