import { playerAddress } from './address.js';
import { BudgetTable } from './budget.js';
import { Crowd } from './crowd.js';
import { deadline } from './deadline.js';

const refusal = (status, text) =>
  `HTTP/1.1 ${status}\r\nConnection: close\r\nContent-Type: text/plain\r\nContent-Length: ${text.length}\r\n` +
  `Retry-After: 5\r\n\r\n${text}`;
const FULL = refusal('503 Service Unavailable', 'The relay is full. Try again in a moment.\n');
const CROWDED = refusal('429 Too Many Requests', 'Too many connections from one address.\n');
const CHURNING = refusal('429 Too Many Requests', 'Too many new connections from one address.\n');

/**
 * Counts every socket from the moment it opens, long before it says who it is: all of them against the relay's
 * total, and each against its address's share, so that sockets which never finish a handshake cannot take every
 * descriptor the relay has. One that has not sent a whole request within the handshake time is ended.
 * The sockets of a trusted proxy all come from one address; they count against the total only, and their players
 * are counted once the proxy has named them.
 *
 * Each address also has an allowance of new connections, a burst and then a steady rate, charged by the request that
 * opens one: past it that request is refused before the relay does any of the work of opening a connection.
 */
export class Doors {
  #limits;
  #proxy;
  #byAddress;
  #open = 0;
  #waiting = new WeakMap();
  #arrivals;
  #now;

  /** The clock is in milliseconds; the allowances of new connections refill by it. */
  constructor(http, limits, now) {
    this.#limits = limits;
    this.#now = now;
    this.#arrivals = new BudgetTable({ burst: limits.addressConnectBurst, perSecond: limits.addressConnectsPerSecond });
    this.#proxy = limits.trustedProxy ? playerAddress({ address: limits.trustedProxy }) : undefined;
    this.#byAddress = new Crowd(limits.addressSockets);
    http.on('connection', (socket) => this.#admit(socket));
    const done = (socket) => this.#waiting.get(socket)?.();
    http.on('request', (request) => done(request.socket));
    http.on('upgrade', (_, socket) => done(socket));
  }

  /** Sockets open at once. */
  get open() {
    return this.#open;
  }

  /** Addresses with a socket open. */
  get addresses() {
    return this.#byAddress.size;
  }

  /**
   * Charges a request that opens a new connection, one that names no session yet, to its address's allowance, and
   * tells whether it may go on; if not, it has been refused.
   */
  admitsNew(request) {
    const opensOne = !new URL(request.url, 'http://relay').searchParams.has('sid');
    if (!opensOne) return true;
    const address = playerAddress(
      { address: request.socket.remoteAddress, headers: request.headers },
      this.#limits.trustedProxy,
    );
    if (this.#arrivals.tryTake(address, this.#now())) return true;
    refuse(request.socket, CHURNING);
    return false;
  }

  #admit(socket) {
    const address = playerAddress({ address: socket.remoteAddress ?? '' });
    if (this.#open >= this.#limits.connections) return refuse(socket, FULL);
    const counted = address !== this.#proxy;
    if (counted && !this.#byAddress.enter(address)) return refuse(socket, CROWDED);

    this.#open++;
    const served = deadline(this.#limits.handshakeSeconds * 1000, () => socket.destroy());
    this.#waiting.set(socket, served);
    socket.once('close', () => {
      served();
      this.#open--;
      if (counted) this.#byAddress.leave(address);
    });
  }
}

// Said before a word of the request is read, and the socket goes as soon as it is said.
function refuse(socket, answer) {
  socket.end(answer, () => socket.destroy());
}
