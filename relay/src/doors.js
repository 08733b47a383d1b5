import { playerAddress } from './address.js';
import { Crowd } from './crowd.js';
import { deadline } from './deadline.js';

const refusal = (status, text) =>
  `HTTP/1.1 ${status}\r\nConnection: close\r\nContent-Type: text/plain\r\nContent-Length: ${text.length}\r\n` +
  `Retry-After: 5\r\n\r\n${text}`;
const FULL = refusal('503 Service Unavailable', 'The relay is full. Try again in a moment.\n');
const CROWDED = refusal('429 Too Many Requests', 'Too many connections from one address.\n');

/**
 * Counts every socket from the moment it opens, long before it says who it is: all of them against the relay's
 * total, and each against its address's share, so that sockets which never finish a handshake cannot take every
 * descriptor the relay has. One that has not sent a whole request within the handshake time is ended.
 * The sockets of a trusted proxy all come from one address; they count against the total only, and their players
 * are counted once the proxy has named them.
 */
export class Doors {
  #limits;
  #proxy;
  #byAddress;
  #open = 0;
  #waiting = new WeakMap();

  constructor(http, limits) {
    this.#limits = limits;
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
