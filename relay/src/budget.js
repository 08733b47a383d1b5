/** What to do with a message, by how far its sender is over their budget. */
export const Verdict = Object.freeze({ pass: 'pass', drop: 'drop', cut: 'cut' });

/**
 * A burst of messages (or of bytes), refilled at a steady rate. Past it a message is dropped, and a dropped message is
 * charged too, so a sender who keeps going runs up a debt; a second burst's worth of it costs them the connection.
 */
export class Budget {
  #burst;
  #perMs;
  #tokens;
  #at;

  constructor({ burst, perSecond }, now) {
    this.#burst = burst;
    this.#perMs = perSecond / 1000;
    this.#tokens = burst;
    this.#at = now;
  }

  take(now, cost = 1) {
    this.#tokens = Math.min(this.#burst, this.#tokens + (now - this.#at) * this.#perMs) - cost;
    this.#at = now;
    if (this.#tokens >= 0) return Verdict.pass;
    return this.#tokens < -this.#burst ? Verdict.cut : Verdict.drop;
  }
}

/** The harsher of two verdicts on one message. */
export function worse(a, b) {
  const order = [Verdict.pass, Verdict.drop, Verdict.cut];
  return order[Math.max(order.indexOf(a), order.indexOf(b))];
}
